/*
 * Builds the playroom from one table of boxes: each row gives a chest and the toys of its colour.
 * Matching goes by the colour condition that toy and chest both carry. A placed toy is flown in by
 * its mover, which looks up the BoxStateChanger on the chest's body and shuts it at the end. Pelko
 * is made first because every toy's handlers call on him, and the spawner's events make him greet
 * and dance.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game2;

/// <summary>An attic playroom. Pelko stands between four toy chests, and the toys turn up on the rug.</summary>
public static class Game2Scene
{
    // A toy at rest lies between the inside of a box and its front.
    private const int ShadowOrder = 0, PelkoOrder = 1, InsideOrder = 2, ToyOrder = 3, FrontOrder = 4, ShutBoxOrder = 5;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game02ColourBoxes");

    /// <summary>
    /// A toy takes its colour from the row it stands in, and its name must match a picture. Four
    /// rows of three give twelve toys for the four places on the rug.
    /// </summary>
    private static readonly (ColorType Colour, float X, string[] Toys)[] _boxes =
    [
        (ColorType.Red, -5.65f, ["fire-engine", "ladybird", "rocket"]),
        (ColorType.Yellow, -2.7f, ["digger", "duck", "giraffe"]),
        (ColorType.Blue, 2.7f, ["robot", "train", "whale"]),
        (ColorType.Purple, 5.65f, ["dinosaur", "octopus", "teddy"]),
    ];

    public static GameEntry Entry { get; } = new(2, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);
        var pelko = scene.AddActor(Character.Pelko, at: (0, -2.5f), PelkoOrder, scale: 0.72f);

        List<DragConditionBase> toys = [];
        foreach (var (colour, x, names) in _boxes)
        {
            // The same floor height as Pelko's, so that chests and bear stand on one line.
            AddBox(scene, colour, floor: (x, -2.5f));
            toys.AddRange(names.Select(name => AddToy(scene, colour, name, pelko)));
        }

        var spawner = scene.AddChildWith(new ItemSpawnController
        {
            items = toys,
            itemSpawnPoints = scene.AddRow("Rug", count: 4, centre: (0, -3.8f), step: (3, 0)),
            itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation { animDuration = 0.6f }),
            enableDelayBetweenItemSpawn = true,
            delayBetweenItemSpawn = 1,
        });
        spawner.NewItemsSpawnedEvent += () => pelko.Greet();
        spawner.EndGameEvent += pelko.Dance;
        scene.AddChildWith(new Game2Controller
        {
            itemSpawnController = spawner,
            gameSounds = GameSoundsStowset.WithTune("bouncy"),
        });
    }

    private static void AddBox(SceneNode scene, ColorType colour, Vec floor)
    {
        scene.AddShadow(floor, width: 2.9f, ShadowOrder);
        // The feet node lies on the floor and holds the whole chest, so a bounce moves all three
        // pictures together.
        var feet = scene.AddChild($"{colour} box", floor);
        var body = feet.AddChild("Body", at: (0, 1.1f));
        // The slot sits on the body, the same node as the BoxStateChanger, because the toy's mover
        // looks for that component on its target.
        body.MakeDropSlot(new ColorDragCondition { colorType = colour }, Collider.Box(2.9f, 3.8f, centre: (0, 0.7f)));

        var box = body.Add(new BoxStateChanger
        {
            openedBoxImage = body.AddSprite(Art("box", colour, "open"), at: (0, 2.2f), InsideOrder),
            frontBoxImage = body.AddSprite(Art("box", colour, "front"), at: (0, -0.2f), FrontOrder),
            closedBoxImage = body.AddSprite(Art("box", colour, "closed"), order: ShutBoxOrder),
            openBoxSound = CastAssets.Sound("box-open"),
            closeBoxSound = CastAssets.Sound("box-close"),
        });
        // Shut before the handler below is attached, so this first setting cannot make the chest
        // bounce.
        box.SetBoxState(false);
        box.StateChanged += () => feet.Bounce();
    }

    private static ColorDragCondition AddToy(SceneNode scene, ColorType colour, string name, Actor pelko)
    {
        var toy = scene.AddSprite(Art("toy", colour, name), order: ToyOrder);
        toy.Node.Active = false;
        // A child of the toy, so it goes wherever the toy is dragged.
        toy.Node.AddShadow(at: (0, -1.04f), width: 1.7f, ShadowOrder).Node.Add(new RestingShadow());

        var mover = new MoveInBoxAnimationController { correctAnimDuration = 0.8f };
        mover.Refused += () => pelko.ShakeHead();
        // The sparkles appear one unit above the toy's position at that moment, not at a fixed
        // spot on the chest.
        mover.Placed += () =>
        {
            pelko.Cheer();
            Effects.Sparkles().PlayAt(toy.Node.Position + (0, 1));
        };
        return toy.MakeDragItem(new ColorDragCondition { colorType = colour }, mover);
    }

    /// <summary>
    /// "toy", Red and "fire-engine" give "toy-red-fire-engine"; lower-casing is needed because the
    /// colour's name starts with a capital.
    /// </summary>
    private static Picture Art(string kind, ColorType colour, string name) =>
        _assets.Picture($"{kind}-{colour}-{name}".ToLowerInvariant());
}
