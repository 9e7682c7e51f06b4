/*
 * Builds the picnic and wires it to its controller. Build creates Game20Controller with the two
 * animals first, since each balloon needs a reference to it, and then fills its list with one
 * switched-off balloon per shape. The controller switches them on one at a time, and its Won event
 * starts the cheer, the dance and the flock.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game20Balloons;

/// <summary>A picnic under the apple trees. Tobrin and Pirra watch the balloons being blown up between them.</summary>
public static class Game20Scene
{
    private const int FlockOrder = 0, AnimalOrder = 1, OutlineOrder = 2, BalloonOrder = 3;

    /// <summary>Growing towards the last of these, a balloon just fills its outline when it has finished inflating.</summary>
    private const float StartScale = 0.65f, OutlineScale = 1.3f, FinishScale = 1.89f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game20Balloons");
    /// <summary>
    /// Each shape needs a rig and a picture named "balloon-" and the shape, and two pictures named
    /// "outline-big-" and "outline-small-" and the shape. There have to be at least as many shapes
    /// as BalloonsToSend, since a balloon sent up leaves the list for good.
    /// </summary>
    private static readonly string[] _shapes = ["round", "heart", "star", "bear"];

    public static GameEntry Entry { get; } = new(20, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);

        var game = scene.AddChildWith(new Game20Controller
        {
            gameSounds = GameSoundsStowset.WithTune("bouncy"),
            comeCound = CastAssets.Sound("appear"),
            right = _assets.Sound("up-and-away"),
            animals = [AddAnimal(scene, Character.Tobrin, x: -5.3f), AddAnimal(scene, Character.Pirra, x: 5.3f)],
        });
        // The order of the shapes matters only for the first, which opens the game; the later ones
        // are drawn at random.
        game.baloonControllers.AddRange(_shapes.Select(shape => AddBalloon(scene, shape, game)));
        game.Won += () =>
        {
            CastAssets.Sound("cheer").PlaySound();
            game.animals.ForEach(animal => animal.Node.Require<Rig>().Loop("dance"));
            Flock().PlayAt((0, -6.4f));
        };
    }

    private static AnimalsController AddAnimal(SceneNode scene, Character who, float x)
    {
        var animal = scene.AddCharacter(Game20Clips.Watching(who), at: (x, -4.2f), AnimalOrder, scale: 0.88f).Node;
        // The centre lies at half the height, 2.3 of 4.6, so the box stands on the node's origin.
        animal.Add(Collider.Box(2.8f, 4.6f, centre: (0, 2.3f)));
        return animal.Add(new AnimalsController
        {
            funSound = who.Voice.Laugh,
            rightSound = who.Voice.Joy,
            wrongSound = who.Voice.Wrong,
            tapSound = who.Voice.Tap,
            dangerSound = _assets.Sound($"{who.Name}-gasp"),
        });
    }

    private static BaloonsController AddBalloon(SceneNode scene, string shape, Game20Controller game)
    {
        var balloon = scene.AddChild($"Balloon {shape}");
        balloon.Active = false;
        // The rig has a node of its own below the balloon's. It can drift between -0.05 and 0.05
        // there, while the controller moves and scales the balloon itself.
        var rig = balloon.AddRig(Game20Clips.ForBalloon(_assets.Rig($"balloon-{shape}")), at: (0, -0.05f), BalloonOrder);
        rig.Loop("idle");

        // It goes on floating while its clip is paused.
        rig.Node.MoveLocalYTo(0.05f, 1.3f).With(Ease.InOutSine).Forever(LoopMode.Yoyo);
        // StartScale serves both the balloon and its small outline, so the two have the same scale
        // when inflating begins.
        return balloon.Add(new BaloonsController
        {
            gameController = game,
            skeleton = rig,
            startSizeCollider = Vec.All(StartScale),
            finishSizeCollider = Vec.All(FinishScale),
            bigOutline = AddOutline(scene, $"outline-big-{shape}", OutlineScale),
            smallOutline = AddOutline(scene, $"outline-small-{shape}", StartScale),
            _collider = balloon.Add(Collider.Circle(3)),
            tapSound = _assets.Sound("inflate"),
            rightSound = _assets.Sound("full"),
            dangerSound = _assets.Sound("creak"),
            boomSound = _assets.Sound("bang"),
        });
    }

    private static Sprite AddOutline(SceneNode scene, string name, float scale)
    {
        // The outline belongs to the scene and not to the balloon, so it keeps its scale while the
        // balloon grows. It starts out unseen.
        var outline = scene.AddSprite(_assets.Picture(name), order: OutlineOrder, scale: scale);
        outline.Alpha = 0;
        return outline;
    }

    /// <summary>Little balloons that rise from under the view and out at its top.</summary>
    private static Particles Flock() => new()
    {
        Pictures = [.. _shapes.Select(shape => _assets.Picture($"balloon-{shape}"))],
        Order = FlockOrder,
        Burst = 4,
        Rate = 12,
        Duration = 1.6f,
        Source = (1500, 0),
        Life = 3,
        Direction = (80, 100),
        Speed = (600, 1200),
        Scale = (0.24f, 0.38f),
    };
}
