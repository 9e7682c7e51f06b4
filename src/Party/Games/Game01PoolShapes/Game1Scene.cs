/*
 * Builds the garden and wires its parts together. The holes table drives everything: each entry
 * becomes a switched-off hole with a leak and a drop slot, and each hole then gets a patch of its
 * shape. Poolside is made before the controller because the patches need its holes and friends.
 * The pool clip started here sets the game going: its cues open the holes through Poolside, and
 * its completion lets the controller begin the round.
 */
using System.Text.Json;
using Game15;
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game1;

/// <summary>A back garden. Three friends wait on the deck behind a paddling pool, and the patches turn up on a towel.</summary>
public static class Game1Scene
{
    // The friends wait behind the pool, and bathe between it and its front wall.
    private const int PuddleOrder = 0, FriendOrder = 0, PoolOrder = 1, SplashOrder = 3, WallOrder = 4;
    private const int HoleOrder = 5, LeakOrder = 6, PatchOrder = 7;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game01PoolShapes");

    /// <summary>
    /// The order is the order of bursting, three at a time: the left side, the right side, then the
    /// middle. Poolside cuts slices of three, so the count must stay a multiple of three; with ten
    /// holes the fourth cue would ask for 9 to 12 and throw.
    /// </summary>
    private static readonly (ShapeType Shape, Vec At)[] _holes =
    [
        (ShapeType.Circle, (-4.7f, -0.7f)), (ShapeType.Arch, (-3.6f, -2.32f)), (ShapeType.Rectangle, (-2.35f, -0.78f)),
        (ShapeType.Ellipse, (2.35f, -0.78f)), (ShapeType.ConvexCircle, (3.6f, -2.32f)), (ShapeType.Square, (4.7f, -0.7f)),
        (ShapeType.Pentagon, (-1.2f, -2.52f)), (ShapeType.Triangle, (0, -0.92f)), (ShapeType.Parallelogram, (1.2f, -2.52f)),
    ];

    public static GameEntry Entry { get; } = new(1, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);
        var pool = scene.AddScenery(Game1Clips.ForPool(_assets.Rig("pool")), order: PoolOrder);
        // The front wall hangs on the pool's own node, so it grows with the pool as it is pumped
        // up. At order 4 it covers the bathers, whom Poolside moves to one above the pool, and the
        // splashes at 3, while the holes at 5 show on it.
        pool.NodeAt("pool", sortsByItself: true).AddSprite(_assets.Picture("pool-front"), at: (0, 3.3f), WallOrder);
        // Must be the clip named by the controller's startAnimation, or the first patches never
        // come.
        pool.Play("animation1");

        var poolside = scene.AddChildWith(new Poolside
        {
            pool = pool,
            holes = [.. _holes.Select(hole => AddHole(scene, hole.Shape, hole.At))],
            puddles = [AddPuddle(scene, x: -5.2f), AddPuddle(scene, x: 5.2f)],
            friends =
            [
                AddFriend(scene, Character.Velka, x: -2.9f),
                AddFriend(scene, Character.Tobrin, x: 0),
                AddFriend(scene, Character.Dorrin, x: 2.9f),
            ],
        });

        // The number of iterations follows the holes table, so a hole added there is counted here
        // too. The names in endVFX are clips of the pool rig.
        scene.AddChildWith(new Game1Controller
        {
            itemSpawnController = scene.AddChildWith(new ItemSpawnController
            {
                items = [.. poolside.holes.Select(hole => AddPatch(scene, hole, poolside))],
                itemSpawnPoints = scene.AddRow("Towel", count: 3, centre: (0, -4.45f), step: (2.4f, 0)),
                itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation { animDuration = 0.5f }),
                spawnAfterRemoveObject = true,
                iterationsCount = _holes.Length,
            }),
            gameSounds = GameSoundsStowset.WithTune("splash"),
            poolRigra = pool,
            endVFX = ["glitter", "turn-tap"],
            pumpSound = _assets.Sound("pump"),
            waterInPoolSound = _assets.Sound("tap-water"),
            holeAppearSound = _assets.Sound("hole"),
            sadSound = _assets.Sound("oh-no"),
            waterOutSound = _assets.Sound("water-out"),
            jumpInWaterSound = _assets.Sound("dive"),
            catSound = Character.Velka.Voice.Laugh,
            rabbitSound = Character.Tobrin.Voice.Laugh,
            squirrelSound = Character.Dorrin.Voice.Laugh,
        });
    }

    /// <summary>
    /// Starts at scale 0 and stays unseen until the draining cue grows it to 1; a filling cue
    /// shrinks it again.
    /// </summary>
    private static SceneNode AddPuddle(SceneNode scene, float x) =>
        scene.AddSprite(_assets.Picture("puddle"), at: (x, -3.4f), PuddleOrder, scale: 0).Node;

    private static (Actor, Rig) AddFriend(SceneNode scene, Character friend, float x)
    {
        // The splash also marks where its friend lands. The factor 1.1 spreads the outer two: a
        // friend at 2.9 comes down at 3.19, while the middle one stays at 0.
        var splash = scene.AddRig(Game1Clips.ForSplash(_assets.Rig("splash")), at: (x * 1.1f, 0.3f), SplashOrder);
        // Off until the friend is in the water; Poolside then switches it on.
        splash.Enabled = false;
        return (scene.AddActor(Game1Clips.ForBather(friend), at: (x, 0.86f), FriendOrder, scale: 0.78f), splash);
    }

    private static SceneNode AddHole(SceneNode scene, ShapeType shape, Vec at)
    {
        var hole = scene.AddSprite(Art("hole", shape), at, HoleOrder).Node;
        // Off until its burst, when Poolside switches it on, grows it from nothing and plays the
        // leak found below it. The leak must therefore stay a child of the hole.
        hole.Active = false;
        hole.AddRig(Game1Clips.ForLeak(_assets.Rig("leak")), order: LeakOrder);
        hole.MakeDropSlot(new ShapeDragCondition { shapeType = shape }, Collider.Box(2.3f, 1.7f));
        return hole;
    }

    private static ShapeDragCondition AddPatch(SceneNode scene, SceneNode hole, Poolside poolside)
    {
        // Read back from the hole rather than passed in, so a patch cannot differ in shape from
        // the hole it is made for.
        var shape = hole.Require<ShapeDragCondition>().shapeType;
        var patch = scene.AddSprite(Art("patch", shape), order: PatchOrder);
        patch.Node.Active = false;
        patch.Node.Add(Collider.Box(2.3f, 1.9f));

        var mover = new MoveInTargetPointAnimationController
        {
            itemActionSounds = ItemActionSoundsStowset.Usual with { rightSound = _assets.Sound("patch") },
            correctAnimDuration = 0.25f,
            jumpToTarget = false,
            scalePulse = true,
            scaleFactor = 1.2f,
            scaleDuration = 0.14f,
        };
        // A refused patch makes one friend, picked at random, shake their head.
        mover.Refused += () => Dice.Pick(poolside.friends).Actor.ShakeHead();
        mover.Placed += () =>
        {
            // A filled hole takes no second patch and is no longer drawn, but its node stays, as
            // Poolside sparkles at its position in the ending.
            hole.Require<Collider>().Enabled = false;
            hole.Require<Sprite>().Enabled = false;
            // The nearest friend cheers: for the circle at x -4.7 that is Velka at -2.9, for the
            // triangle at 0 it is Tobrin.
            poolside.friends.MinBy(friend => friend.Actor.Node.Position.FlatDistanceTo(hole.Position)).Actor.Cheer();
            Effects.Sparkles().PlayAt(hole.Position);
        };
        var drag = new DragAndDropSystem { distanceToCenterForSnap = 0.5f };
        return patch.MakeDragItem(new ShapeDragCondition { shapeType = shape }, mover, drag);
    }

    /// <summary>
    /// Turns "hole" and ConvexCircle into "hole-convex-circle". A new shape needs a hole and a
    /// patch picture named this way.
    /// </summary>
    private static Picture Art(string kind, ShapeType shape) =>
        _assets.Picture($"{kind}-{JsonNamingPolicy.KebabCaseLower.ConvertName(shape.ToString())}");
}
