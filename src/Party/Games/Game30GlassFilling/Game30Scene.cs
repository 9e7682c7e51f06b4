/*
 * Lays out the juice bar and wires its parts together; the course of play itself belongs to
 * Game30Controller. Build places the table, the shelf and the preview sign, creates the
 * controller, and then adds a glass, a preview picture and a group of three jugs for each row of
 * _drinks. Glasses and jugs hold a reference to the controller and call it directly, while effects
 * and Pirra's reactions hang on events set up here. Serve and Celebrate answer the controller's
 * finale. Sizes are in world units, except in the clips and particles, which take pixels.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game30GlassFilling;

/// <summary>A juice bar on the beach at sunset. Pirra serves behind it, and guests come for the five drinks.</summary>
public static class Game30Scene
{
    private const int BehindBarOrder = 0, TableOrder = 1, ShadowOrder = 2, GlassOrder = 3, BubbleOrder = 4, GuestOrder = 5;
    private const int ShelfOrder = 6, PreviewOrder = 7, JugOrder = 10;

    /// <summary>The first after those of the three layers.</summary>
    private const int TrimmingsTrack = 6;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game30GlassFilling");
    /// <summary>
    /// A jug tips at the glass plus (2, 3), which is (2, 3.1), so the spout lies 0.85 to the left
    /// of the jug's centre and 0.5 below it. Moving the glass or the tipping point means moving the
    /// spout as well.
    /// </summary>
    private static readonly Vec _glass = (0, 0.1f), _spout = (1.15f, 2.6f);

    private static readonly Juice _strawberry = new("strawberry", Palette.Red), _banana = new("banana", Palette.Yellow);
    private static readonly Juice _apple = new("apple", Palette.Green), _grape = new("grape", Palette.Purple);
    private static readonly Juice _orange = new("orange", Palette.Orange), _blueberry = new("blueberry", Palette.Blue);

    /// <summary>
    /// The juices must be declared above this table, since static fields are set in textual order
    /// and would still be null here. The number selects the pictures and the rig, such as "glass-1"
    /// and "preview-1".
    /// </summary>
    private static readonly Drink[] _drinks =
    [
        new(1, Floor: -2.24f, Depth: 1.31f, [_strawberry, _banana, _apple]),
        new(2, Floor: -1.3f, Depth: 1, [_grape, _orange, _strawberry]),
        new(3, Floor: -2.24f, Depth: 1.31f, [_blueberry, _apple, _orange]),
        new(4, Floor: -1.7f, Depth: 1.13f, [_banana, _blueberry, _grape]),
        new(5, Floor: -1.41f, Depth: 1.04f, [_apple, _strawberry, _blueberry]),
    ];

    private static readonly (Character Who, Vec At)[] _guests =
    [
        (Character.Marisk, (-5.75f, -4.75f)), (Character.Tobrin, (-3.5f, -5.1f)), (Character.Pelko, (-1.2f, -4.9f)),
        (Character.Velka, (1.25f, -5.1f)), (Character.Gorvo, (3.55f, -4.9f)), (Character.Lumsa, (5.8f, -5.1f)),
    ];

    /// <summary>
    /// Must stay below _assets, which has to be set before it is passed on.
    /// </summary>
    public static GameEntry Entry { get; } = new(30, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.candy);
        scene.AddBackdrop(_assets);
        var table = scene.AddSprite(_assets.Picture("table"), at: (0, -2.2f), TableOrder).Node;
        // An empty node that only marks a pose: in the finale the table moves to its position and
        // takes its scale of 0.88, carrying Pirra and the fruit along as children.
        var smallTable = scene.AddChild("Small table", at: (0, 0.05f));
        smallTable.LocalScale = Vec.All(0.88f);
        var pirra = table.AddActor(Character.Pirra, at: (4.9f, -0.3f), BehindBarOrder, scale: 0.9f);
        var fruit = table.AddSprite(_assets.Picture("fruit"), at: (-4.4f, 0), ShadowOrder).Node;

        // The berth lies at (-0.2, -4.5). CustomShelfPos then shifts the shelf by (0.2, 0.3)
        // inside it, which brings it to (0, -4.2).
        var berth = scene.AddChild("Shelf berth", at: (0, -4.2f) - CustomShelfPos.Place);
        var shelf = berth.AddSprite(_assets.Picture("shelf"), order: ShelfOrder).Node;
        shelf.Add(new CustomShelfPos { shelf = shelf });
        var sign = scene.AddSprite(_assets.Picture("preview-panel"), at: (-3.8f, 1.55f), PreviewOrder);
        var preview = sign.Node.AddSprite(_assets.Picture("preview-1"), at: (0, -0.26f), PreviewOrder, scale: 0.66f);
        // Both start unseen, because the controller fades in the panel first and the picture after
        // it.
        sign.Alpha = preview.Alpha = 0;

        var game = scene.AddChildWith(new Game30Controller
        {
            gameSounds = GameSoundsStowset.WithTune("splash"),
            slots = shelf.AddRow("Slots", count: 3, centre: (0, 0.03f), step: (2.9f, 0)),
            previewParent = sign,
            previewHolder = preview,
            shelf = shelf,
            targetTable = table,
            smallTable = smallTable,
            animations = [.. _guests.Select(guest => AddGuest(scene, guest.Who, guest.At))],
            happySound = CastAssets.Sound("cheer"),
            moveItemSound = CastAssets.Sound("slide-in"),
            shelfSound = CastAssets.Sound("slide-out"),
            tableSound = CastAssets.Sound("magic"),
            appearAnimalSound = CastAssets.Sound("pop"),
        });
        // The three lists share one index in the controller, so each drink must add exactly one
        // entry to each of them.
        foreach (var drink in _drinks)
        {
            game.bigGlasses.Add(AddGlass(scene, drink, game, pirra));
            game.glassPreviewImages.Add(_assets.Picture($"preview-{drink.Number}"));
            // This query is lazy and makes jugs whenever it is enumerated. The spread below does
            // that once; a second pass would put another set of jugs into the scene.
            var jugs = Enum.GetValues<TypeGlass>().Select(layer => AddJug(scene, drink, layer, game, pirra));
            game.itemGroups.Add(new ItemGroup { items = [.. jugs] });
        }

        game.GlassArrived += () => pirra.Greet();
        game.ShelfGone += () => Serve(table, fruit, pirra);
        game.PartyBegun += () => Celebrate(pirra);
    }

    private static Rig AddGuest(SceneNode scene, Character who, Vec at)
    {
        var guest = scene.AddCharacter(who.With("action", CastClips.Dance), at, GuestOrder, scale: 0.72f);
        // The finale switches the guest on and lets it grow to the scale given here.
        guest.Node.Active = false;
        return guest;
    }

    private static GlassWaterController AddGlass(SceneNode scene, Drink drink, Game30Controller game, Actor pirra)
    {
        var place = scene.AddChild($"Glass_{drink.Number}", _glass);
        // The whole place is off, collider included, until the controller chooses this glass, so
        // that just one glass can take a drop.
        place.Active = false;
        place.Add(Collider.Box(3.6f, 4.8f));
        // Clips and bubbles work in pixels, while the drink's measures are in world units.
        var depth = drink.Depth * Camera.PixelsPerUnit;
        var body = place.AddRig(Game30Clips.ForGlass(_assets.Rig($"glass-{drink.Number}"), depth), order: GlassOrder);
        var glass = place.Add(new GlassWaterController
        {
            controller = game,
            frontGlass = body,
            shadowGlass = place.AddShadow(at: (0, -2.32f), width: 2.8f, ShadowOrder).Node,
            bubble = body.Node.AddChild("Bubbles", at: (0, drink.Floor + 0.25f)).Add(Bubbles(depth)),
            pouringSound = CastAssets.Sound("pour"),
            appearSound = CastAssets.Sound("appear"),
            disappearSound = CastAssets.Sound("whoosh"),
            placeSound = _assets.Sound("clink"),
        });
        glass.Filled += () =>
        {
            CastAssets.Sound("round-done").PlaySound();
            body.Play("full", track: TrimmingsTrack);
            Effects.Confetti().PlayAt(_glass + (0, 2));
            pirra.Cheer();
        };
        return glass;
    }

    private static Move30 AddJug(SceneNode scene, Drink drink, TypeGlass layer, Game30Controller game, Actor pirra)
    {
        // The layer's number, 0 to 2, is the index into Layers, so the first juice listed is the
        // bottom one. The same layer becomes the jug's type, which the glass compares with the one
        // it takes next.
        var juice = drink.Layers[(int)layer];
        // At y = -7 the jug waits below the shelf, until the controller deals it to a slot.
        var picture = scene.AddSprite(_assets.Picture($"jug-{juice.Name}"), at: (0, -7), JugOrder, scale: 1.18f);
        picture.Node.Add(Collider.Box(2.7f, 2.4f));
        picture.Node.Add(new Drag30());
        var jug = picture.Node.Add(new Move30
        {
            type = layer,
            _gameController = game,
            rightSound = CastAssets.Sound("right"),
            wrongSound = CastAssets.Sound("wrong"),
        });
        jug.Refused += () => pirra.ShakeHead();
        jug.Tipping += () =>
        {
            // Aims at 0.3 of a layer above the floor of the layer being poured. For drink 1 the
            // bottom layer gives 0.1 - 2.24 + 1.31 * 0.3, about -1.75, so the drops fall about
            // 4.35 units; the top layer gives about 0.87 and a fall of 1.73.
            var surface = _glass.Y + drink.Floor + drink.Depth * ((int)layer + 0.3f);
            Stream(juice, fall: (_spout.Y - surface) * Camera.PixelsPerUnit).PlayAt(_spout);
            Effects.Sparkles().PlayAt(_spout);
            pirra.Perform("tap", pirra.Character.Voice.Laugh);
        };
        return jug;
    }

    /// <summary>They rise a little less than a layer each second, so that they burst before the surface.</summary>
    private static Particles Bubbles(float depth) => new()
    {
        Pictures = [_assets.Picture("bubble")],
        Order = BubbleOrder,
        Rate = 5,
        Source = (60, 0),
        Direction = (78, 102),
        Speed = (0.55f * depth, 0.8f * depth),
        Scale = (0.5f, 1.1f),
    };

    /// <summary>Drops that last just until they have fallen so many pixels.</summary>
    private static Particles Stream(Juice juice, float fall)
    {
        // The drops leave almost sideways, around 180 degrees where the bubbles' 90 is upwards, so
        // their fall starts nearly from rest and lasts the square root of 2 * fall / gravity. A
        // fall of 275 pixels takes 0.5 seconds. Turning the stream downwards would make the drops
        // overshoot the surface.
        const float gravity = 2200;
        return new()
        {
            Pictures = [_assets.Picture("drop")],
            StartColour = juice.Hue.Base,
            Order = BubbleOrder,
            Rate = 60,
            Duration = 0.42f,
            Direction = (175, 195),
            Speed = (150, 220),
            Gravity = gravity,
            Life = MathF.Sqrt(2 * fall / gravity),
            Scale = (0.7f, 1.2f),
        };
    }

    /// <summary>The five drinks spring up on the bar, in the place of the fruit.</summary>
    private static void Serve(SceneNode table, SceneNode fruit, Actor pirra)
    {
        fruit.ScaleTo(0, 0.3f).With(Ease.InBack);
        // As a child of the table, the tray of drinks follows it when the table moves and shrinks
        // later in the finale.
        var drinks = table.AddSprite(_assets.Picture("drinks"), at: (-1.35f, 0), GlassOrder).Node;
        drinks.LocalScale = (1, 0, 1);
        // The delay equals the time that the fruit takes to vanish, so the two are not seen
        // together.
        drinks.ScaleYTo(1, 0.5f).With(Ease.OutBack).After(0.3f);
        pirra.Cheer();
    }

    private static void Celebrate(Actor pirra)
    {
        pirra.Dance();
        Character.Pelko.Voice.Joy.PlaySound();
        Effects.Confetti().PlayAt((-4.5f, 0));
        Effects.Confetti().PlayAt((4.5f, 0));
        Effects.Hearts().PlayAt((0, 0.8f));
    }

    /// <summary>
    /// The name completes the jug's picture name, as in "jug-apple", and the hue colours the
    /// falling drops.
    /// </summary>
    private sealed record Juice(string Name, Palette.Hue Hue);

    /// <summary>A glass with its layers from the bottom up. The inside's floor and a layer's depth are in world units.</summary>
    private sealed record Drink(int Number, float Floor, float Depth, Juice[] Layers);
}
