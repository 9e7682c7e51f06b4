using Playtest.Hosting;

namespace Playtest.Bots;

/// <summary>Something done with one finger, from one world point to another that may be moving.</summary>
public sealed record Move
{
    private const float DragSeconds = 0.5f;

    private Move(SceneNode? item, Func<Vec> from, Func<Vec> to, Action<HeadlessRun> perform) =>
        (Item, From, To, Perform) = (item, from, to, perform);

    public Func<Vec> From { get; }

    public Func<Vec> To { get; }

    public Action<HeadlessRun> Perform { get; }

    /// <summary>Whether a finger put down at the start would be on screen and on the item.</summary>
    public bool IsPossible => Item is null
        || (Camera.Main.View.Contains(From()) && PointerRouter.Current is not null
            && PointerRouter.HitAt(OnScreen(From()))?.IsWithin(Item) == true);

    private SceneNode? Item { get; }

    public static Move Tap(SceneNode item) =>
        new(item, () => Middle(item), () => Middle(item), run => run.Finger.Tap(OnScreen(Middle(item))));

    /// <summary>Takes the item by its middle and lets go over the middle of the target.</summary>
    public static Move Drag(SceneNode item, SceneNode target) => Drag(item, () => Middle(target));

    /// <summary>Takes the item by its middle and lets go with the finger at a world point.</summary>
    public static Move Drag(SceneNode item, Func<Vec> to) => new(item, () => Middle(item), to, run =>
    {
        run.Finger.Down(OnScreen(Middle(item)));
        run.Finger.MoveTo(() => OnScreen(to()), DragSeconds);
        run.Wait(0.1f);
        run.Finger.Up();
    });

    /// <summary>Draws a line through world points, whatever lies there.</summary>
    public static Move Stroke(Vec[] path) => new(null, () => path[0], () => path[^1], run =>
    {
        run.Finger.Down(OnScreen(path[0]));
        foreach (var point in path[1..]) run.Finger.MoveTo(OnScreen(point), DragSeconds);
        run.Finger.Up();
    });

    /// <summary>Any other gesture, such as a hold or a rub. With no item it is always possible.</summary>
    public static Move Custom(SceneNode? item, Action<HeadlessRun> perform) =>
        new(item, () => item is null ? Vec.Zero : Middle(item), () => item is null ? Vec.Zero : Middle(item), perform);

    /// <summary>The world point at the middle of a node's touch area.</summary>
    public static Vec Middle(SceneNode node) =>
        (node.Get<Collider>()?.Bounds ?? (node as UiNode)?.WorldRect)?.Centre ?? node.Position.Flat;

    public static Vec OnScreen(Vec world) => Camera.Main.ToScreen(world);
}
