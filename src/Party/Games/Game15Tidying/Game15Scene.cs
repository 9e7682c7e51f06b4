/*
 * Builds the laundry room and wires its parts together by events. Build sets up the places and the
 * machine first, because the garments, toys and rubbish are made with references to them; the
 * spawner then gets the draggable items, and the controller gets the spawner with the nodes,
 * pictures and sounds that it animates. MakeItem is the common path for draggable things, with a
 * mover from DropInto for bin and box, or from MakeLaundryItem for the drum. Placed and Refused
 * drive Pelko's reactions, while WashStarted and Landed drive the machine and the pegs.
 */
using Game2;
using Game6;
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game15;

/// <summary>A laundry room. A bin, Pelko, a toy box and the machine stand in a row; the mess turns up on the rug.</summary>
public static class Game15Scene
{
    // What has been put away lies between the back of its place and the front, or the machine's door.
    private const int ShadowOrder = 0, PelkoOrder = 1, BackOrder = 2, ThingOrder = 3, FrontOrder = 4, LidOrder = 5, PegOrder = 7;
    /// <summary>
    /// The same number goes on a thing and on the drop slot meant for it, which is how the two are
    /// paired.
    /// </summary>
    private const int Rubbish = 0, Toys = 1, Laundry = 2;
    private const float FloorY = -2.7f, ScaleOnRug = 1.2f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game15Tidying");

    /// <summary>The first lies in the machine from the start, to show what goes there.</summary>
    private static readonly Garment[] _garments =
    [
        new("shirt", InDrum: (-0.15f, -0.36f), Angle: -15, OnLine: (-4, 3.04f), Pegs: [-0.38f, 0.38f]),
        new("sock", InDrum: (-0.38f, 0.15f), Angle: 25, OnLine: (-1.7f, 2.9f), Pegs: [0.24f]),
        new("trousers", InDrum: (0.38f, -0.12f), Angle: 35, OnLine: (0.6f, 2.87f), Pegs: [-0.38f, 0.38f]),
        new("dress", InDrum: (0.1f, 0.34f), Angle: -30, OnLine: (2.9f, 2.96f), Pegs: [-0.38f, 0.38f]),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay below _assets, which it
    /// reads.
    /// </summary>
    public static GameEntry Entry { get; } = new(15, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.candy);
        scene.AddBackdrop(_assets);
        var pelko = scene.AddActor(Character.Pelko, at: (-1.95f, -2.45f), PelkoOrder, scale: 0.74f);
        var bin = AddPlace(scene, "Bin", Rubbish, x: -4.4f, width: 3.6f);
        var box = AddPlace(scene, "Box", Toys, x: 0.9f, width: 3.9f);
        var machine = AddMachine(scene);
        bin.AddSprite(_assets.Picture("bin-back"), order: BackOrder);
        bin.AddSprite(_assets.Picture("bin-front"), order: FrontOrder);

        // Keeps the box solid while its pictures fade into one another.
        box.AddSprite(_assets.Picture("box-open-front"), order: BackOrder);

        // An empty node that marks where the cover comes to rest beside the bin, tilted by 72
        // degrees. The controller copies its position and angles.
        var leaningCover = scene.AddChild("Leaning cover", at: (-6.2f, -1.35f));
        leaningCover.LocalAngle = 72;
        var coverShadow = scene.AddChild("Cover shadow", at: (-6.35f, FloorY));
        coverShadow.AddShadow(at: default, width: 1.3f, ShadowOrder);
        // Starts at nothing, as the cover still lies on the bin; OpenTrash grows it to 1 and
        // CloseTrash shrinks it again.
        coverShadow.LocalScale = Vec.Zero;

        // Built into a list at once, because both the spawner's items and the controller read it.
        // A lazy query would run twice and make two sets of garments.
        List<DirtyCleanItem> laundry = [.. _garments.Select(garment => AddGarment(scene, garment, machine))];
        // Kept in an array of their own so that they can be sunk when the game ends.
        DragConditionBase[] toys =
        [
            AddToy(scene, "teddy", box, x: -0.85f, pelko),
            AddToy(scene, "toy-car", box, x: 0, pelko),
            AddToy(scene, "rubber-duck", box, x: 0.85f, pelko),
        ];
        // Three pieces of rubbish, three toys and three of the four garments make nine items for
        // three spawn points. Skip(1) leaves the shirt in the drum, yet it is still washed and
        // hung with the rest, since the controller gets the full list.
        var spawner = scene.AddChildWith(new ItemSpawnController
        {
            items =
            [
                AddRubbish(scene, "banana-peel", bin, pelko),
                AddRubbish(scene, "apple-core", bin, pelko),
                AddRubbish(scene, "tin-can", bin, pelko),
                .. toys,
                .. laundry.Skip(1).Select(piece => MakeLaundryItem(scene, piece, machine, pelko)),
            ],
            itemSpawnPoints = scene.AddRow("Rug", count: 3, centre: (0, -4), step: (3.6f, 0)),
            itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation { animDuration = 0.6f }),
            enableDelayBetweenItemSpawn = true,
            delayBetweenItemSpawn = 0.8f,
        });
        spawner.NewItemsSpawnedEvent += () => pelko.Greet();
        spawner.EndGameEvent += () => Array.ForEach(toys, toy => Sink(toy.Node));

        var game = scene.AddChildWith(new Game15Controller
        {
            itemSpawnController = spawner,
            gameSounds = GameSoundsStowset.WithTune("kitchen"),
            cover = scene.AddSprite(_assets.Picture("bin-cover"), at: bin.Position + (0, 2.9f), LidOrder).Node,
            coverTarget = leaningCover,
            coverShadow = coverShadow,
            openCloseCoverSound = _assets.Sound("cover"),
            closedBox = box.AddSprite(_assets.Picture("box-closed"), order: LidOrder),
            semiOpenedBox = AddClear(box, "box-half-open", LidOrder),
            openedBox = [AddClear(box, "box-open-back", BackOrder), AddClear(box, "box-open-front", FrontOrder)],
            fadeSwitchDuration = 0.25f,
            openCloseBoxSound = CastAssets.Sound("box-open"),
            dirtyAndCleanItems = laundry,
            fillWaterParticleSystem = machine.Node.AddChild("Spray", at: (0, 0.7f)).Add(WashingMachine.Spray(FrontOrder)),
            bubblesParticleSystem = machine.Node.AddChild("Bubbles", at: (-0.6f, 2.4f)).Add(WashingMachine.Bubbles()),
            waterSound = _assets.Sound("wash"),
            closedDoor = machine.door.closedBoxImage!,
            openedDoor = machine.door.openedBoxImage!,
            openDoorSound = machine.door.openBoxSound,
            closeDoorSound = machine.door.closeBoxSound,
            itemActionSounds = ItemActionSoundsStowset.Usual with { rightSound = _assets.Sound("peg") },
        });
        // Passes the controller's own duration, so the drum turns for as long as the laundry takes
        // to fade from dirty to clean.
        game.WashStarted += () => machine.Wash(game.washingDuration);
        game.WashStarted += pelko.Dance;
        game.Landed += PegUp;
    }

    /// <summary>Returns the place's feet.</summary>
    private static SceneNode AddPlace(SceneNode scene, string name, int kind, float x, float width)
    {
        // The slot is a sibling of the returned node, not its child, so the bounce of a place
        // leaves the drop area still. The area runs from -2.9 to 1.5 in height, 2.2 either way
        // from -0.7.
        scene.AddChild($"{name} mouth", at: (x, -0.7f))
            .MakeDropSlot(new NumberDragCondition { number = kind }, Collider.Box(width, 4.4f));
        return scene.AddChild(name, at: (x, FloorY));
    }

    private static WashingMachine AddMachine(SceneNode scene)
    {
        var body = scene.AddChild("Machine", at: (5.1f, -0.8f));
        body.AddSprite(_assets.Picture("machine-back"), order: BackOrder);
        body.AddSprite(_assets.Picture("machine-front"), order: BackOrder);
        body.MakeDropSlot(new NumberDragCondition { number = Laundry }, Collider.Box(4, 4.8f, centre: (0, 0.3f)));
        var door = body.Add(new BoxStateChanger
        {
            closedBoxImage = body.AddSprite(_assets.Picture("door-closed"), order: LidOrder),
            openedBoxImage = body.AddSprite(_assets.Picture("door-open"), order: LidOrder),
            openBoxSound = CastAssets.Sound("door-open"),
            closeBoxSound = CastAssets.Sound("door-close"),
        });
        // Both door pictures have just been added at the same spot and order, so the starting
        // state is set here to choose between them.
        door.SetBoxState(false);
        // Scale 0 keeps the water out of sight until Wash fills the drum.
        var water = body.AddSprite(_assets.Picture("water"), order: FrontOrder, scale: 0).Node;
        return body.Add(new WashingMachine { drum = body.AddChild("Drum"), water = water, door = door });
    }

    /// <summary>
    /// Makes both looks at the same spot, angle and scale in the drum, so that the later fade seems
    /// to change one piece. The clean one is there from the start, and its node also serves as the
    /// target for the dirty one.
    /// </summary>
    private static DirtyCleanItem AddGarment(SceneNode scene, Garment garment, WashingMachine machine)
    {
        var dirty = machine.drum.AddSprite(_assets.Picture($"{garment.Name}-dirty"), garment.InDrum, ThingOrder, scale: 0.58f);
        var clean = machine.drum.AddSprite(_assets.Picture(garment.Name), garment.InDrum, ThingOrder, scale: 0.58f);
        (dirty.Node.LocalAngle, clean.Node.LocalAngle, clean.Alpha) = (garment.Angle, garment.Angle, 0);

        // The node stands for the garment's final pose, and PegUp scales up all its children, so
        // nothing but pegs should be put under it.
        var onLine = scene.AddChild($"{garment.Name} on the line", garment.OnLine);
        foreach (var x in garment.Pegs) onLine.AddSprite(_assets.Picture("peg"), at: (x, 0.84f), PegOrder, scale: 0);
        return new DirtyCleanItem(dirty, clean, onLine);
    }

    private static NumberDragCondition AddRubbish(SceneNode scene, string name, SceneNode bin, Actor pelko)
    {
        // Glides to 3.6 above the floor line, 1.3 plus 2.3, and then falls by 2.3 into the bin.
        var mover = DropInto(bin, at: (0, 1.3f), scale: 0.7f, from: 2.3f);
        mover.itemActionSounds = ItemActionSoundsStowset.Usual with { rightSound = _assets.Sound("rubbish") };
        // Rubbish disappears once it is in the bin. Toys don't get this flag and stay in view in
        // the open box until Sink removes them.
        mover.disableObjectAfterRightAction = true;
        return MakeItem(scene.AddSprite(_assets.Picture(name), order: ThingOrder, scale: ScaleOnRug), Rubbish, mover, pelko);
    }

    private static NumberDragCondition AddToy(SceneNode scene, string name, SceneNode box, float x, Actor pelko)
    {
        var toy = scene.AddSprite(CastAssets.Prop(name), order: ThingOrder, scale: 1.02f);
        return MakeItem(toy, Toys, DropInto(box, at: (x, 2.25f), scale: 0.68f, from: 1.1f), pelko);
    }

    /// <summary>Takes the dirty piece out of the drum, for the child to put back on its unseen clean twin.</summary>
    private static NumberDragCondition MakeLaundryItem(SceneNode scene, DirtyCleanItem piece, WashingMachine machine, Actor pelko)
    {
        var dirty = piece.dirtyItem.Node;
        // Moved out of the drum so that its place on the rug and its drag don't depend on the
        // drum's node. Scale and angle are then set afresh, from 0.58 and a tilt to 1.2 and
        // upright.
        dirty.Reparent(scene);
        (dirty.LocalScale, dirty.LocalAngle) = (Vec.All(ScaleOnRug), 0);

        var mover = new MoveInTargetPointAnimationController { targetPoint = piece.cleanItem.Node, jumpToTarget = false };
        // Back under the drum once placed, so that the piece turns with it during the wash.
        mover.Placed += () => dirty.Reparent(machine.drum);
        var condition = MakeItem(piece.dirtyItem, Laundry, mover, pelko);
        // Has to follow MakeItem, since the drag system is looked up on the node that MakeItem
        // prepares.
        dirty.Require<DragAndDropSystem>().DroppedRight += () => machine.door.SetBoxState(true);
        return condition;
    }

    /// <summary>Glides to a height above a spot inside the place, and falls in.</summary>
    private static MoveInTargetPointAnimationController DropInto(SceneNode place, Vec at, float scale, float from)
    {
        // The spot is a child of the place's parent, so it doesn't shake when the place bounces.
        // Its scale is the size that the thing takes inside.
        var spot = place.Parent!.AddChild($"In {place.Name}", place.Position + at);
        spot.LocalScale = Vec.All(scale);
        var mover = new MoveInTargetPointAnimationController
        {
            targetPoint = spot,
            placeOffset = (0, from),
            correctAnimDuration = 0.32f,
            jumpToTarget = false,
            moveInTargetPointEase = Ease.InQuad,
        };
        mover.Placed += () => place.Bounce();
        return mover;
    }

    private static NumberDragCondition MakeItem(Sprite thing, int kind, MoveAnimationControllerBase mover, Actor pelko)
    {
        // Starts inactive, which leaves it to the spawner to bring the thing onto the rug.
        thing.Node.Active = false;
        thing.Node.Add(Collider.Box(2.8f, 2.2f));
        // Placed from the picture's own lower edge, 0.08 above it, so the shadow fits things of
        // any height.
        thing.Node.AddShadow(at: (0, thing.LocalBounds.Bottom + 0.08f), width: 1.6f, ShadowOrder).Node.Add(new RestingShadow());
        mover.Refused += () => pelko.ShakeHead();
        // Runs after the handlers that DropInto or MakeLaundryItem added earlier, as handlers are
        // called in the order they were added.
        mover.Placed += () =>
        {
            pelko.Cheer();
            // Keeps the thing's own X but fixes the height at 0.2, so the sparkles show above the
            // place and not down inside it.
            Effects.Sparkles().PlayAt(thing.Node.Position with { Y = 0.2f });
        };
        return thing.MakeDragItem(new NumberDragCondition { number = kind }, mover);
    }

    /// <summary>
    /// Adds a picture that is enabled but fully clear, ready for SwitchSpriteDrawers to fade it in.
    /// </summary>
    private static Sprite AddClear(SceneNode box, string picture, int order)
    {
        var sprite = box.AddSprite(_assets.Picture(picture), order: order);
        sprite.Alpha = 0;
        return sprite;
    }

    /// <summary>Gets a toy out of the lid's way.</summary>
    private static void Sink(SceneNode toy) =>
        toy.MoveYTo(FloorY + 1, 0.6f).With(Ease.InBack).WhenDone(() => toy.Active = false);

    /// <summary>
    /// Called for each piece as it lands. The pegs were made at scale 0, so growing them to 0.8 is
    /// what makes them appear.
    /// </summary>
    private static void PegUp(DirtyCleanItem piece)
    {
        foreach (var peg in piece.cleanItemTargetPoint.Children) peg.ScaleTo(0.8f, 0.25f).With(Ease.OutBack);
        Effects.Sparkles().PlayAt(piece.cleanItemTargetPoint.Position);
    }

    /// <summary>
    /// InDrum is measured from the drum and OnLine from the scene. Pegs holds X offsets from
    /// OnLine: the shirt's, at -4, stand at -4.38 and -3.62.
    /// </summary>
    private sealed record Garment(string Name, Vec InDrum, float Angle, Vec OnLine, float[] Pegs);
}
