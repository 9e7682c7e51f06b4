namespace Engine.UI;

/// <summary>The components of a node that layout reads each frame, found again only when its components change.</summary>
internal sealed class LayoutParts
{
    private LayoutParts(SceneNode node)
    {
        Fit = node.Get<FitToContent>();
        Group = node.Get<GroupLayout>();
        Hints = node.Get<LayoutHints>();
        Sources = [.. node.Components.OfType<ILayoutSource>()];
    }

    public FitToContent? Fit { get; }

    public GroupLayout? Group { get; }

    public LayoutHints? Hints { get; }

    /// <summary>Switched on or not.</summary>
    public ILayoutSource[] Sources { get; }

    public static LayoutParts Of(SceneNode node) => new(node);
}
