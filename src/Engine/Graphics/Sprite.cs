using System.Numerics;

namespace Engine.Graphics;

/// <summary>Draws a picture with its pivot on the node.</summary>
public sealed class Sprite : Drawable
{
    public Picture? Picture { get; set => Looks.Set(ref field, value); }

    /// <summary>Mirrors the picture left to right, and nothing else on the node.</summary>
    public bool Mirrored { get; set => Looks.Set(ref field, value); }

    private protected override Area PixelBounds => (Picture?.Bounds ?? default).Transformed(Mirror);

    private Matrix3x2 Mirror => Matrix3x2.CreateScale(Mirrored ? -1 : 1, 1);

    internal override void Paint(Painter painter, in Matrix3x2 toWindow, Colour colour)
    {
        if (Picture is not null) painter.Draw(Picture, Mirror * toWindow, colour);
    }
}
