namespace Engine.Graphics;

/// <summary>The components of a node that the draw list reads each frame, found again only when its components change.</summary>
internal sealed class DrawParts
{
    private DrawParts(SceneNode node)
    {
        Passed = [.. node.Components.Where(component => component is UiCanvas or Group or Clip)];
        Drawables = [.. node.Components.OfType<Drawable>()];
    }

    /// <summary>What hands an order, a fade or a clip down the branch, in the order in which they stand.</summary>
    public Component[] Passed { get; }

    public Drawable[] Drawables { get; }

    public static DrawParts Of(SceneNode node) => new(node);
}
