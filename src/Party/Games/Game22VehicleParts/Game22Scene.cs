/*
 * Builds the workshop scene and connects its decoration to the game's events. Three Design records
 * drive everything: from each come the draggable parts with their outlines, the finished rig,
 * which starts switched off, and the pale plan behind the parts. Build hands the parts and rigs to
 * a Game22Controller, then subscribes to its events, so that the plans fade, the effects play and
 * the mechanic reacts as rounds begin, parts land and vehicles are finished. The controller knows
 * nothing of the plans or the mechanic.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game22VehicleParts;

/// <summary>A workshop. Tobrin is the mechanic, and a pale plan, drawn part by part, shows what is being built.</summary>
public static class Game22Scene
{
    // Installed parts take the orders from 1 to 6.
    private const int TobrinOrder = -3, ShadowOrder = -2, PlanOrder = -1, VehicleOrder = 0, ShelfOrder = 5, OutlineOrder = 7;
    /// <summary>
    /// Outlines, plans and rigs share this scale, and Game22Item's default size in the hand repeats
    /// the number. Change them together, or the parts no longer match the vehicle that replaces
    /// them.
    /// </summary>
    private const float VehicleScale = 1.05f;
    private const float ShadowWidth = 9.5f, ShadowFlattening = 0.3f;
    private const float PlanRimWidth = 9, PlanShowSeconds = 0.6f, PlanHideSeconds = 0.2f;

    // A pale blue plan with a soft rim; the rim of each part crosses those behind it, so the seams show.
    private static readonly Colour _planFill = Colour.Hex(0xE1EEFF), _planRim = Colour.Hex(0x86B6F2);

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game22VehicleParts");
    /// <summary>
    /// Where a vehicle stands. Rigs and the plan's shadow use the whole point, while parts are
    /// shifted by its X alone, in OverFloor.
    /// </summary>
    private static readonly Vec _floor = (-1, -2.3f);

    /// <summary>The room that a part has on the shelf, in pixels.</summary>
    private static readonly Vec _shelfRoom = (400, 236);

    // The parts of each are listed from back to front, placed as if the vehicle stood in the middle of the view.
    private static readonly Design _train = new("train", Game22Clips.Train,
    [
        ("chimney", (3.05f, 2.04f)), ("boiler", (2.61f, 0.68f)), ("cab", (-0.84f, 1.08f)),
        ("wagon", (-3.84f, -0.39f)), ("bogie", (2.89f, -1.4f)), ("wheel", (-0.84f, -1.12f)),
    ]);

    private static readonly Design _excavator = new("excavator", Game22Clips.Excavator,
    [
        ("engine", (-3.65f, 0.82f)), ("boom", (1.52f, 1.62f)), ("stick", (3.79f, 1.99f)),
        ("bucket", (4.17f, -0.41f)), ("cab", (-1.14f, 1.29f)), ("tracks", (-2, -1.35f)),
    ]);

    private static readonly Design _fireEngine = new("fire-engine", Game22Clips.FireEngine,
    [
        ("ladder", (-1.76f, 2.37f)), ("siren", (2.52f, 2.96f)), ("tank", (-1.95f, 0.02f)),
        ("cab", (2.93f, 0.46f)), ("hose", (-0.2f, 0.3f)), ("wheels", (0, -1.33f)),
    ]);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below _assets, which it reads.
    /// </summary>
    public static GameEntry Entry { get; } = new(22, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        var tobrin = scene.AddActor(Character.Tobrin, at: (5.85f, -2.2f), TobrinOrder, scale: 0.68f);

        var playArea = scene.AddChild("Play area");
        // Parts wait here, eight units below the play area's origin, until the shelf fetches them.
        var store = playArea.AddChild("Store", at: (0, -8));
        var shelf = new Game22ShelfController { _objectAppear = CastAssets.Sound("pop") };
        // Names repeat in this initialiser: on the left, _train, _excavator and _fireEngine are
        // the controller's sounds, while the same names passed to AddParts and AddVehicle are the
        // designs above.
        var game = playArea.Add(new Game22Controller
        {
            gameSounds = GameSoundsStowset.WithTune("road"),
            _itemListIteration1 = AddParts(playArea, store, _train),
            _itemListIteration2 = AddParts(playArea, store, _excavator),
            _itemListIteration3 = AddParts(playArea, store, _fireEngine),
            _skeletonTrain = AddVehicle(scene, _train),
            _skeletonExcavator = AddVehicle(scene, _excavator),
            _skeletonFireEngine = AddVehicle(scene, _fireEngine),
            shelfController = playArea.AddEdgeShelf(shelf, _assets.Picture("shelf"), outwards: (0, -1), ShelfOrder),
            _itemRight = _assets.Sound("bolt-on"),
            _final = CastAssets.Sound("magic"),
            _pelko = Character.Pelko.Voice.Hello,
            _velka = Character.Velka.Voice.Hello,
            _dorrin = Character.Dorrin.Voice.Hello,
            _train = _assets.Sound("train"),
            _excavator = _assets.Sound("excavator"),
            _fireEngine = _assets.Sound("fire-engine"),
        });

        // Kept in the order of the rounds, because the events pass the vehicle's number counted
        // from 0 and it is used as the index.
        Sprite[][] plans = [AddPlan(scene, _train), AddPlan(scene, _excavator), AddPlan(scene, _fireEngine)];
        game.VehicleBegun += number =>
        {
            FadePlan(plans[number], 1, PlanShowSeconds);
            tobrin.Greet();
        };
        game.PartInstalled += part =>
        {
            // The event comes after the part has arrived, so its position is already the place on
            // the vehicle.
            Effects.Sparkles().PlayAt(part.Node.Position);
            tobrin.Cheer();
        };
        game.VehicleBuilt += number =>
        {
            // The plan's floor shadow fades with it, as the first piece of the array; the rig that
            // appears now brings a shadow of its own.
            FadePlan(plans[number], 0, PlanHideSeconds);
            Effects.Confetti().PlayAt((-4, 1));
            Effects.Confetti().PlayAt((2, 1));
            tobrin.Dance();
        };
    }

    /// <summary>
    /// Makes an outline and a shelf part from one picture for each entry. An entry's position in
    /// the design sets its layer once installed: the train's chimney, listed first, gets 1 and its
    /// wheel gets 6, so later entries cover earlier ones.
    /// </summary>
    private static List<Game22Item> AddParts(SceneNode playArea, SceneNode store, Design design) =>
    [
        .. design.Parts.Select((part, index) =>
        {
            // The file name joins both names, as in "train-chimney", so renaming an entry in a
            // design means renaming its picture too.
            var picture = _assets.Picture($"{design.Name}-{part.Name}");
            var line = picture.Outlined(Palette.Purple.Base, width: 8, fill: Colour.White.WithAlpha(0.8f), dashed: true);
            var outline = playArea.AddSprite(line, OverFloor(part.Place), OutlineOrder, VehicleScale);
            // The tighter side decides, and a part is never enlarged. A picture of 800 by 236
            // gives the least of 1, 0.5 and 1, so 0.5; one of 200 by 118 gives the least of 1, 2
            // and 2, so 1.
            var scale = Math.Min(1, Math.Min(_shelfRoom.X / picture.Size.X, _shelfRoom.Y / picture.Size.Y));
            var sprite = store.AddSprite(picture, order: Game22Controller.ShelfPartOrder, scale: scale);
            sprite.AddTouchArea();
            return sprite.Node.Add(new Game22Item
            {
                _scaleInShelf = scale,
                _sortingLayer = index + 1,
                _linkedImage = outline.Node,
            });
        }),
    ];

    private static Rig AddVehicle(SceneNode scene, Design design)
    {
        // The design's own clip is registered under one common name, which lets the controller
        // play any of the vehicles with the same call.
        var vehicle = scene.AddRig(_assets.Rig(design.Name).With("animation", design.Show), _floor, VehicleOrder, VehicleScale);
        // Hung from the rig's root node, so that the shadow goes where the animation takes that
        // node.
        AddFloorShadow(vehicle.NodeAt("root", sortsByItself: true), Vec.Zero);
        vehicle.Node.Active = false;
        return vehicle;
    }

    private static Sprite AddFloorShadow(SceneNode parent, Vec at)
    {
        var shadow = parent.AddShadow(at, ShadowWidth, ShadowOrder);
        // Only the height is cut, to 0.3 of what AddShadow gives; the width stays at ShadowWidth.
        shadow.Node.LocalScale *= (1, ShadowFlattening, 1);
        return shadow;
    }

    /// <summary>Each part's shape at its place, back to front, under the parts that are put on it.</summary>
    private static Sprite[] AddPlan(SceneNode scene, Design design)
    {
        // The shadow goes into the same array as the shapes, so FadePlan shows and hides them
        // together.
        Sprite[] plan =
        [
            AddFloorShadow(scene, _floor),
            .. design.Parts.Select(part => scene.AddSprite(
                _assets.Picture($"{design.Name}-{part.Name}").Outlined(_planRim, PlanRimWidth, _planFill),
                OverFloor(part.Place), PlanOrder, VehicleScale)),
        ];
        // All three plans exist from the start, so each stays invisible until its round begins.
        foreach (var piece in plan) piece.Alpha = 0;
        return plan;
    }

    private static void FadePlan(Sprite[] plan, float alpha, float seconds)
    {
        foreach (var piece in plan) piece.FadeTo(alpha, seconds);
    }

    /// <summary>Moves a place given as if the vehicle stood in the middle over to where it stands.</summary>
    private static Vec OverFloor(Vec place) => place + (_floor.X, 0);

    private sealed record Design(string Name, RigClip Show, (string Name, Vec Place)[] Parts);
}
