namespace Engine.Input;

/// <summary>
/// The buttons that a finger could press now, which are those that the keys may select: running and usable, on a canvas
/// that takes touches, above the topmost thing that stops touches over the whole screen (a pop-up's dimmer, the curtain),
/// and on the screen or in a scroll view that is.
/// </summary>
internal static class ButtonReach
{
    /// <summary>How far to either side of straight on a neighbour may lie, for each pixel that it lies ahead.</summary>
    private const float WidestSlant = 2;

    /// <summary>How much a pixel to the side counts against a neighbour, beside a pixel ahead.</summary>
    private const float SideWeight = 2;

    private const float Inset = 0.01f;

    private static readonly RunLocal<DrawList> _drawList = new(() => new DrawList());

    public static bool IsReachable(SceneNode node) =>
        node.Exists() && node.IsActive && node.Get<UiButton>() is { } button && All().Contains(button);

    /// <summary>
    /// The reachable button nearest in that direction, taking a step to the side as twice as far as one ahead; none when
    /// there is none within a cone round it.
    /// </summary>
    public static UiButton? Neighbour(SceneNode from, MoveDirection direction)
    {
        var (step, origin) = (NavigationEvent.Step(direction), CentreOf(from));
        var (nearest, shortest) = ((UiButton?)null, float.MaxValue);
        foreach (var button in All())
        {
            var offset = CentreOf(button.Node) - origin;
            var ahead = offset.X * step.X + offset.Y * step.Y;
            var aside = Math.Abs(offset.X * step.Y - offset.Y * step.X);
            var distance = ahead + SideWeight * aside;
            if (button.Node == from || ahead < 1 || aside > WidestSlant * ahead || distance >= shortest) continue;

            (nearest, shortest) = (button, distance);
        }

        return nearest;
    }

    /// <summary>From the top down.</summary>
    private static List<UiButton> All()
    {
        var list = _drawList.Value;
        list.Collect(Stage.Roots);
        var view = Camera.Main.View;
        List<UiButton> found = [];
        for (var i = list.Items.Count - 1; i >= 0 && list.Items[i].Inherited.CanvasOrder is not null; i--)
        {
            var (drawable, inherited, _) = list.Items[i];
            if (!drawable.CatchesTouches || !inherited.CatchesTouches) continue;
            if (CoversAll(drawable, view)) break;

            if (ButtonOf(drawable.Node) is { } button && !found.Contains(button) && IsPressable(button, view)) found.Add(button);
        }

        list.Clear();
        return found;
    }

    private static bool CoversAll(Drawable drawable, Area view) => Array.TrueForAll(Corners(view), drawable.Covers);

    /// <summary>Just inside the view, where a sheet that fills it is sure to be found.</summary>
    private static Vec[] Corners(Area view) =>
        [view.At((Inset, Inset)), view.At((1 - Inset, Inset)), view.At((Inset, 1 - Inset)), view.At((1 - Inset, 1 - Inset))];

    private static UiButton? ButtonOf(SceneNode node)
    {
        for (SceneNode? above = node; above is not null; above = above.Parent)
        {
            if (above.Get<UiButton>() is { IsRunning: true } button) return button;
        }

        return null;
    }

    /// <summary>A button as large as the screen is a pop-up's backdrop, there to catch a tap beside the pop-up.</summary>
    private static bool IsPressable(UiButton button, Area view)
    {
        if (!button.Usable || button.Node is not UiNode box) return false;

        var rect = box.WorldRect;
        var isBackdrop = Array.TrueForAll(Corners(view), rect.Contains);
        var window = box.FindAbove<ScrollView>()?.Node as UiNode ?? box;
        return !isBackdrop && view.Contains(window.WorldRect.Centre);
    }

    private static Vec CentreOf(SceneNode node) =>
        Camera.Main.ToScreen(node is UiNode box ? box.WorldRect.Centre : node.Position);
}
