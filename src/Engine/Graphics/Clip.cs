namespace Engine.Graphics;

/// <summary>
/// Cuts off drawing and touches on and beneath its node: at an outline, or else at the <see cref="UiNode"/>'s rectangle.
/// </summary>
public sealed class Clip : Component
{
    public Outline? Outline { get; set => Looks.Set(ref field, value); }

    /// <summary>Rounds the rectangle that is used when there is no outline.</summary>
    public float CornerRadius { get; set => Looks.Set(ref field, value); }

    private Area Rectangle => (Node as UiNode)?.Rect ?? default;

    internal bool Admits(Vec world)
    {
        if (Node.ToLocal(world) is not { } local) return false;

        var pixel = local / Drawable.UnitsPerPixel(Node);
        return Outline?.Path.Contains(pixel.X, -pixel.Y) ?? Rectangle.Contains(pixel);
    }

    internal void Apply(Painter painter)
    {
        var toWindow = painter.ToWindow(Node);
        if (Outline is not null) painter.ClipPath(toWindow, Outline.Path);
        else if (CornerRadius > 0) painter.ClipRounded(toWindow, Drawable.YDown(Rectangle), CornerRadius);
        else painter.ClipRect(toWindow, Drawable.YDown(Rectangle));
    }
}
