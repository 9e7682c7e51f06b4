/*
 * Builds the scene that the controller then runs: the stage, Pelko with his collider and drop
 * target, the shelf with three slots, four hidden places, four hidden toys and six items. The
 * controller comes before the touch handler and the items, because both hold a reference to it,
 * and its item list is filled last. Items are children of the shelf and ride in and out with it,
 * while the toys hang on Pelko.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game27WishedForItem;

/// <summary>A theatre stage, onto which a football pitch, a farm, a donut stand and a disco are let down in turn.</summary>
public static class Game27Scene
{
    /// <summary>
    /// Drawn from back to front: an item carried from the shelf passes over Pelko, his toys and his
    /// wish.
    /// </summary>
    private const int PlaceOrder = 0, PelkoOrder = 1, ToyOrder = 2, WishOrder = 3, ShelfOrder = 4, ItemOrder = 5;

    /// <summary>A place hangs from a node this far below its middle, so that its drop begins wholly above the view.</summary>
    private const float PlaceLift = 3;

    /// <summary>
    /// Must stay above Entry: static initialisers run from top to bottom, and Entry reads this
    /// field.
    /// </summary>
    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game27WishedForItem");
    /// <summary>
    /// In the order of the controller's rounds: ball, tractor, donut, hat. Each name is also part
    /// of the names of the place's picture and scenery.
    /// </summary>
    private static readonly string[] _places = ["pitch", "farm", "donut-stand", "disco"];
    /// <summary>
    /// One height for each of the three things offered in a round, 3.14 apart.
    /// </summary>
    private static readonly float[] _slotHeights = [8.36f, 5.22f, 2.08f];

    public static GameEntry Entry { get; } = new(27, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        var stage = scene.AddChild("Stage");
        stage.AddBackdrop(_assets);

        var mascot = scene.AddChild("Pelko", at: (-3.1f, -1.4f));
        mascot.Add(Collider.Box(4.8f, 5.6f));
        var pelko = mascot.AddCharacter(Game27Clips.Pelko, at: (0, -2.5f), PelkoOrder, scale: 1.05f).Without("hat");
        // The event's name can be ignored, because his clips raise just the one.
        pelko.EventRaised += _ => Effects.Confetti().PlayAt(mascot.Position + (0, 2));

        var shelf = scene.AddOnEdge("Corner", edge: (1, 0)).AddSprite(_assets.Picture("shelf"), order: ShelfOrder).Node;
        var voice = Character.Pelko.Voice;
        var game = scene.AddChildWith(new Game27Controller
        {
            gameSounds = GameSoundsStowset.WithTune("game"),
            pelko = pelko,
            drop = mascot.Add(new Drop27System()),
            wish = WishBubble.AddTo(mascot, at: (0.9f, 2.6f), WishOrder, scale: 1.1f),
            stage = stage,
            bgs = [.. _places.Select(place => AddPlace(scene, place))],
            shelf = shelf.Add(new ShelfToPos()),
            slots = [.. _slotHeights.Select(y => shelf.AddChild("Slot", at: (-1.5f, y)))],
            toys = AddToys(pelko),
            pelkoHiSounds = [voice.Hello, voice.Joy, voice.Laugh],
            wrongSound_A = CastAssets.Sound("wrong"),
            wrongSound_B = voice.Wrong,
            rightSound_A = CastAssets.Sound("right"),
            shelfMoveSound = CastAssets.Sound("slide-in"),
            bgMoveSound = CastAssets.Sound("whoosh"),
            pelkoSoccerSound = _assets.Sound(Game27Clips.Soccer),
            pelkoTractorSound = _assets.Sound(Game27Clips.Tractor),
            pelkoDonutSound = _assets.Sound(Game27Clips.Donut),
            pelkoPartySound = _assets.Sound(Game27Clips.Party),
        });
        mascot.Add(new AnimalsClickController { controller = game });
        // The controller finds an item by its type's number, so the order counts: Tractor is 4 and
        // must stand fifth.
        game.items =
        [
            AddItem(TypeRight.Ball, CastAssets.Prop("soccer-ball"), game),
            AddItem(TypeRight.Donats, _assets.Picture("donut"), game),
            AddItem(TypeRight.Hat, _assets.Picture("hat"), game),
            AddItem(TypeRight.Ballon, CastAssets.Prop("balloon"), game, size: 290),
            AddItem(TypeRight.Tractor, _assets.Picture("tractor"), game, size: 275),
            AddItem(TypeRight.Watch, _assets.Picture("watch"), game),
        ];
    }

    /// <summary>
    /// The node rests at y -3 and its picture sits 3 above it, so the picture is centred on 0. When
    /// the controller starts the drop with the node at y 10, the picture's middle is at 13.
    /// </summary>
    private static SceneNode AddPlace(SceneNode scene, string name)
    {
        var place = scene.AddChild(new SceneNode(name) { LocalPosition = (0, -PlaceLift), Active = false });
        place.AddSprite(_assets.Picture($"place-{name}"), at: (0, PlaceLift), PlaceOrder);
        place.AddScenery(_assets.Rig($"place-{name}-scenery"), at: (0, PlaceLift), PlaceOrder);
        return place;
    }

    /// <summary>
    /// The first three hang on Pelko's own node, but the hat hangs on his head, so it follows each
    /// nod and turn of the dance.
    /// </summary>
    private static Rig[] AddToys(Rig pelko)
    {
        Rig[] toys =
        [
            pelko.Node.AddRig(Game27Clips.ForBall(_assets.Rig("ball")), at: (1.3f, 0.6f), ToyOrder),
            pelko.Node.AddRig(Game27Clips.ForTractor(_assets.Rig("tractor")), at: (0.1f, 1.9f), ToyOrder),
            pelko.Node.AddRig(Game27Clips.ForDonut(_assets.Rig("donut")), at: (0, 1.5f), ToyOrder, scale: 0.8f),
            pelko.NodeAt("head").AddRig(Game27Clips.ForHat(_assets.Rig("hat-worn")), at: (0, 2.68f), scale: 1.1f),
        ];
        foreach (var toy in toys) toy.Enabled = false;
        return toys;
    }

    /// <param name="size">Its long side, in pixels.</param>
    private static Item27Move AddItem(TypeRight type, Picture picture, Game27Controller game, float size = 240)
    {
        // Fits the longer side to the wanted size: a picture of 480 by 360 at size 240 gets scale
        // 0.5. The collider is divided by the same scale, 3.4 / 0.5 = 6.8, so that it measures 3.4
        // on screen whatever the picture's size.
        var scale = size / Math.Max(picture.Size.X, picture.Size.Y);
        var item = game.shelf.Node.AddSprite(picture, at: (Item27Move.ParkedX, 0), ItemOrder, scale).Node;
        item.Add(Collider.Box(3.4f / scale, 3.4f / scale));
        item.Add(new Drag27System());
        return item.Add(new Item27Move { typeRight = type, _gameController = game });
    }
}
