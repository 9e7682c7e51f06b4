/*
 * Builds the hat shop in one pass: furniture and backdrop first, then the shelf panel and the
 * controller, and last the pieces of each customer. Customers come in two groups of three, and
 * each one yields a big hat to rub, an animal and a small hat for the shelf. The controller has to
 * exist before those pieces, because the hats hold a reference to it. Its lists are then filled in
 * the order of the customer arrays, so the same index in hats, animals and hatsShelf belongs to
 * the same owner.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game25Hats;

/// <summary>A hat shop. Each hat is shown on the stand before the mirror, and has the colour of its owner's shirt.</summary>
public static class Game25Scene
{
    /// <summary>
    /// CoverOrder lies just above BigHatOrder, so the scratch card hides the coloured hat until it
    /// is rubbed away. The second animals use AnimalOrder + 1, which is 4 and still below the wish
    /// bubbles at 5.
    /// </summary>
    private const int StandOrder = 0, BigHatOrder = 1, CoverOrder = 2, AnimalOrder = 3;
    /// <summary>
    /// The mouse is drawn between the two halves of the box, so the front half hides its feet and
    /// it seems to sit inside.
    /// </summary>
    private const int BoxBackOrder = 0, WatcherOrder = 1, BoxFrontOrder = 2;
    private const float WatcherScale = 0.42f;

    /// <summary>The open hat box that the mouse watches from, at the left of the rug.</summary>
    private static readonly Vec _hatBox = (-6.3f, -4.25f);
    /// <summary>
    /// Shelf hats lie above the panel, and both lie above the animals and their wishes, so a hat
    /// stays visible when it is dragged across them.
    /// </summary>
    private const int WishOrder = 5, PanelOrder = 6, HatOrder = 7;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game25Hats");

    /// <summary>
    /// X is where the animal waits and Finale is where it ends, both within its group's node.
    /// HatName selects three pictures: "wizard" gives hat-wizard-big and hat-wizard-cover for
    /// rubbing, and hat-wizard for the shelf and the head.
    /// </summary>
    private static readonly Customer[] _first =
    [
        new(Character.Pelko, HatType.Pelko, "wizard", X: -4.2f, Finale: (-4, -2.3f)),
        new(Character.Velka, HatType.Velka, "crown", X: 0, Finale: (0.8f, -2.3f)),
        new(Character.Marisk, HatType.Marisk, "pirate", X: 4.2f, Finale: (5.4f, -2.5f)),
    ];

    /// <summary>
    /// These use the same three X values as the first group, so only one group can be active before
    /// the finale without overlap. In the finale they stand lower, at -4.9 against about -2.3, and
    /// are drawn one order higher, which makes them the front row.
    /// </summary>
    private static readonly Customer[] _second =
    [
        new(Character.Gorvo, HatType.Gorvo, "frog", X: -4.2f, Finale: (-5.5f, -4.9f)),
        new(Character.Lumsa, HatType.Lumsa, "cowboy", X: 0, Finale: (-1.6f, -4.9f)),
        new(Character.Pirra, HatType.Pirra, "sun", X: 4.2f, Finale: (3.2f, -4.9f)),
    ];

    /// <summary>
    /// The points swing from side to side, x going -1.6, 2, -2.4, 2.8, while y falls from 2.2 to
    /// -1.1. Their order is the path of the rubbing hint.
    /// </summary>
    private static readonly Vec[] _zigZag = [(-1.6f, 2.2f), (2, 1.2f), (-2.4f, 0), (2.8f, -1.1f)];

    public static GameEntry Entry { get; } = new(25, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        // The panel starts in its lowered position. The shelf picture, slots and shelf hats are
        // its children with local positions, so they travel with it when it slides.
        var panel = scene.AddChild("Panel", at: (0, Game25Controller.PanelDownY));
        panel.AddSprite(_assets.Picture("shelf"), at: (0, -4.15f), PanelOrder);

        // Both animal groups start inactive, and the characters added to them below stay hidden
        // until their group is switched on.
        var game = scene.AddChildWith(new Game25Controller
        {
            gameSounds = GameSoundsStowset.WithTune("waltz"),
            animalsParent = scene.AddChild(new SceneNode("First animals") { Active = false }),
            animalsParent2 = scene.AddChild(new SceneNode("Second animals") { Active = false }),
            panel = panel,
            stand = scene.AddSprite(_assets.Picture("hat-stand"), at: (0, -3.6f), StandOrder).Node,
            slots = panel.AddRow("Slots", count: 3, centre: (0, -4.95f), step: (3.5f, 0)),
            _zigZagHintPoints = [.. _zigZag.Select(point => scene.AddChild("Hint point", point))],
            wrong = CastAssets.Sound("wrong"),
            right = CastAssets.Sound("right"),
            appearSound = CastAssets.Sound("magic"),
            leaveSound = CastAssets.Sound("disappear"),
            panelUpSound = CastAssets.Sound("slide-in"),
            panelDownSound = CastAssets.Sound("slide-out"),
            finaleSound = CastAssets.Sound("cheer"),
            watcher = AddWatcher(scene),
            watcherJoy = Character.Mouse.Voice.Joy,
        });

        // One sparkle emitter serves all the big hats; ProgressShower moves it to the finger
        // before playing it.
        var sparkle = scene.AddChildWith(Effects.Sparkles());
        sparkle.Pictures = [_assets.Picture("sparkle")];
        game.hats.AddRange(_first.Select(customer => AddBigHat(scene, customer, sparkle, game)));
        game.hats2.AddRange(_second.Select(customer => AddBigHat(scene, customer, sparkle, game)));
        game.animals.AddRange(_first.Select(customer => AddAnimal(game.animalsParent, customer, AnimalOrder)));
        game.animals2.AddRange(_second.Select(customer => AddAnimal(game.animalsParent2, customer, AnimalOrder + 1)));
        game.hatsShelf.AddRange(_first.Select(customer => AddShelfHat(customer, game)));
        game.hatsShelf2.AddRange(_second.Select(customer => AddShelfHat(customer, game)));
    }

    /// <summary>A mouse in an open hat box, who looks on while the hats are rubbed and cheers each one.</summary>
    private static Rig AddWatcher(SceneNode scene)
    {
        scene.AddSprite(_assets.Picture("hat-box-back"), at: _hatBox, BoxBackOrder);
        var mouse = scene.AddCharacter(Character.Mouse, at: _hatBox + (0, 0.3f), WatcherOrder, WatcherScale).Without("shadow");
        scene.AddSprite(_assets.Picture("hat-box"), at: _hatBox, BoxFrontOrder);
        return mouse;
    }

    /// <summary>
    /// Stacks three layers on one node: the plain grey picture that grows in, the coloured picture,
    /// and the scratch card with the same grey picture as its cover. Because the greys match,
    /// HatBrushController can swap the plain one for the coloured one beneath the card without a
    /// visible change.
    /// </summary>
    private static HatBrushController AddBigHat(SceneNode scene, Customer owner, Particles sparkle, Game25Controller game)
    {
        var colour = _assets.Picture($"hat-{owner.HatName}-big");
        var grey = _assets.Picture($"hat-{owner.HatName}-cover");
        var hat = scene.AddChild(owner.HatName, at: (0, -1));
        // The card gets the scale that the grey picture reaches when it has grown, so that cover
        // and picture line up exactly. It is inactive until ShowHat turns it on.
        var brush = hat.AddChild(new SceneNode("Brush") { Active = false, LocalScale = Vec.All(HatBrushController.HatScale) });
        // The initialiser adds the card and the speaker to the node before the ProgressShower
        // itself is added, so both are already set when its OnCreated subscribes to the card.
        brush.Add(new ProgressShower
        {
            CardManager = brush.Add(new ScratchCard { Cover = grey, BrushRadius = 96, Order = CoverOrder }),
            _audioSource = brush.Add(new Speaker { Channel = SoundChannel.Sounds }),
            game25Controller = game,
            startTouch = sparkle,
            brushSound = _assets.Sound("rub"),
            scratchCompleteSound = _assets.Sound("hat-done"),
        });
        return hat.Add(new HatBrushController
        {
            brush = brush,
            bwSprite = hat.AddSprite(grey, order: BigHatOrder).Node,
            colorSprite = hat.AddSprite(colour, order: BigHatOrder, scale: HatBrushController.HatScale),
            duration = 0.6f,
            moveSound = CastAssets.Sound("appear"),
        });
    }

    private static HeadController AddAnimal(SceneNode group, Customer customer, int order)
    {
        // HeadController plays clips by its own names, so the cast's clips are registered under
        // those names here.
        var who = customer.Who
            .With(HeadController.Idle, CastClips.Idle)
            .With(HeadController.Fun, CastClips.Joy)
            .With(HeadController.IdleFun, CastClips.Dance);
        var animal = group.AddCharacter(who, at: (customer.X, -2.7f), order).Without("hat");
        // HatMoveController treats the parent of a hat point as the animal and requires a collider
        // on it, so this point must hang directly from the animal's node.
        var point = animal.Node.AddChild("Hat point", at: (0, 4));
        // Hanging the hat from the head makes it follow the head through every clip. It stays
        // disabled until PutOnHat, but its picture is already used for the wish bubble.
        var hat = animal.NodeAt("head").AddSprite(customer.Hat, at: (0, 1.88f), scale: 0.9f);
        hat.Enabled = false;

        // The height also sets how near a dragged hat must come to snap on: a quarter of 6 is 1.5
        // units at scale 1.
        animal.Node.Add(Collider.Box(4, 6, centre: (0, 3)));
        return animal.Node.Add(new HeadController
        {
            type = customer.Type,
            point = point,
            hat = hat,
            wish = WishBubble.AddTo(animal.Node, at: (0.3f, 4.85f), WishOrder, scale: 0.8f),
            _finalTransformPoint = group.AddChild("Finale place", customer.Finale),
            fan = who.Voice.Joy,
            refusal = who.Voice.Wrong,
        });
    }

    private static HatMoveController AddShelfHat(Customer owner, Game25Controller game)
    {
        // The hat is placed before its HatMoveController is added, because OnCreated records this
        // spot, 12 units below the panel's origin, as the one that ItemPark returns to.
        var hat = game.panel.AddSprite(owner.Hat, at: (0, -12), HatOrder);
        hat.AddTouchArea();
        hat.Node.Add(new DragHat { game25Controller = game });
        return hat.Node.Add(new HatMoveController { type = owner.Type, gameController = game });
    }

    private sealed record Customer(Character Who, HatType Type, string HatName, float X, Vec Finale)
    {
        public Picture Hat => _assets.Picture($"hat-{HatName}");
    }
}
