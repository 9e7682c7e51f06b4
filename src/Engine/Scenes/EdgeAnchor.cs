namespace Engine.Scenes;

/// <summary>
/// Hangs a world node on an edge or corner of the view, whatever the window's shape. Put what moves on a child of it.
/// </summary>
public sealed class EdgeAnchor : Component
{
    /// <summary>The point of the view, as shares of its width and height from the bottom left.</summary>
    public required Vec Edge { get; init; }

    public Vec Offset { get; init; }

    internal void Follow() => Node.Position = Camera.Main.View.At(Edge) + Offset;

    protected override void OnEnabled() => Follow();

    protected override void OnFrame() => Follow();
}
