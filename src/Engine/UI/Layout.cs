using System.Diagnostics;

namespace Engine.UI;

/// <summary>
/// Lays out every canvas at the end of every frame in which anything that layout reads changed: all widths first, since
/// the height of text follows from its width.
/// </summary>
public static class Layout
{
    /// <summary>The stamp and screen of the last frame that was laid out and found that nothing moved.</summary>
    private static readonly RunLocal<(int Changes, Vec Window, Vec Screen)?> _settled = new();

    /// <summary>Lays a branch out now, for code that needs the sizes before the frame ends.</summary>
    public static void Update(SceneNode node)
    {
        Arrange(node, Axis.Horizontal);
        Arrange(node, Axis.Vertical);
    }

    /// <summary>The size that a node asks for: by its hints, or else the most that its content wants.</summary>
    public static float PreferredSize(UiNode node, Axis axis)
    {
        var hints = HintsOf(node);
        var wanted = axis == Axis.Horizontal ? hints?.Width : hints?.Height;
        return Math.Max(wanted ?? ContentSize(node, axis), hints?.MinSize.On(axis) ?? 0);
    }

    internal static LayoutHints? HintsOf(UiNode node) => node.LayoutParts.Hints is { Enabled: true } hints ? hints : null;

    /// <summary>
    /// Lays out the canvases unless nothing changed since a pass that moved nothing, which would move nothing again. A pass
    /// that moved something may have given the next something new to follow, so it is followed by another.
    /// </summary>
    internal static void UpdateCanvases()
    {
        var settled = (Looks.Stamp.Changes, Screen.WindowSize, Screen.Size);
        if (_settled.Value == settled)
        {
            CheckNothingMoves();
            return;
        }

        UpdateEveryCanvas();
        _settled.Value = Looks.Stamp.Changes == settled.Changes ? settled : null;
    }

    /// <summary>In a test build, catches a change to what layout reads that was not reported.</summary>
    [Conditional("DEBUG")]
    private static void CheckNothingMoves()
    {
        var before = Looks.Stamp.Changes;
        UpdateEveryCanvas();
        if (Looks.Stamp.Changes != before) throw new InvalidOperationException("Layout moved something, but nothing reported a change.");
    }

    private static void UpdateEveryCanvas()
    {
        var canvases = UiCanvas.Created;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is not { Node.IsActive: true, IsOutermost: true } canvas) continue;

            canvas.Fit();
            Update(canvas.Node);
            ReportSizes(canvas.Node);
        }
    }

    private static float ContentSize(UiNode node, Axis axis)
    {
        var size = 0f;
        foreach (var source in node.LayoutParts.Sources)
        {
            if (source is Component { Enabled: true }) size = Math.Max(size, source.PreferredSize(axis) ?? 0);
        }

        return size;
    }

    private static void Arrange(SceneNode node, Axis axis)
    {
        if (node is UiNode box)
        {
            if (box.LayoutParts.Fit is { Enabled: true } fit && (axis == Axis.Horizontal ? fit.Width : fit.Height))
            {
                box.Size = box.Size.With(axis, PreferredSize(box, axis));
            }

            if (box.LayoutParts.Group is { Enabled: true } group) group.Arrange(axis);
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active) Arrange(children[i], axis);
        }
    }

    private static void ReportSizes(SceneNode node)
    {
        (node as UiNode)?.ReportSize();
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive) ReportSizes(children[i]);
        }
    }
}
