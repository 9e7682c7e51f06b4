using System.Numerics;
using SkiaSharp;

namespace Engine.UI;

public enum ImageFit
{
    /// <summary>As large as fits, undistorted.</summary>
    Contain,

    /// <summary>Undistorted, and cut off where it overhangs.</summary>
    Cover,
}

public enum FillStyle
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top, like a clock's hand.</summary>
    Radial,
    RadialAnticlockwise,
}

/// <summary>Fills a <see cref="UiNode"/> with a picture or, without one, with its colour. Catches touches by default.</summary>
public class UiImage : Drawable, ILayoutSource
{
    public UiImage() => CatchesTouches = true;

    public Picture? Picture { get; set => Looks.Set(ref field, value); }

    public ImageFit Fit { get; set => Looks.Set(ref field, value); }

    /// <summary>Half the short side or more gives a pill or a circle.</summary>
    public float CornerRadius { get; set => Looks.Set(ref field, value); }

    /// <summary>Above 0, a plain image is only a frame of this width.</summary>
    public float BorderWidth { get; set => Looks.Set(ref field, value); }

    /// <summary>The share of the image that is shown.</summary>
    public float Filled { get; set => Looks.Set(ref field, value); } = 1;

    public FillStyle FillStyle { get; set => Looks.Set(ref field, value); }

    private protected override Area PixelBounds => ((UiNode)Node).Rect;

    float? ILayoutSource.PreferredSize(Axis axis) => Picture?.Size.On(axis);

    internal override void Paint(Painter painter, in Matrix3x2 toWindow, Colour colour)
    {
        var rect = YDown(PixelBounds);
        if (Filled <= 0 || rect.Width <= 0 || rect.Height <= 0) return;

        var saved = painter.Save();
        var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        if (Filled < 1) ClipToFill(painter, toWindow, rect);

        if (Picture is null)
        {
            var inset = BorderWidth / 2;
            painter.Fill(toWindow, SKRect.Inflate(rect, -inset, -inset), Math.Max(0, radius - inset), colour, BorderWidth);
        }
        else
        {
            if (radius > 0) painter.ClipRounded(toWindow, rect, radius);
            else if (Fit == ImageFit.Cover) painter.ClipRect(toWindow, rect);
            painter.Draw(Picture, Placement(Picture.Frame, rect) * toWindow, colour);
        }

        painter.Restore(saved);
    }

    private Matrix3x2 Placement(SKRect frame, SKRect rect)
    {
        var stretch = new Vector2(rect.Width / frame.Width, rect.Height / frame.Height);
        var scale = new Vector2(Fit == ImageFit.Cover ? Math.Max(stretch.X, stretch.Y) : Math.Min(stretch.X, stretch.Y));
        return Matrix3x2.CreateTranslation(-frame.MidX, -frame.MidY)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(rect.MidX, rect.MidY);
    }

    private void ClipToFill(Painter painter, in Matrix3x2 toWindow, SKRect rect)
    {
        if (FillStyle is FillStyle.LeftToRight or FillStyle.BottomToTop)
        {
            var part = FillStyle == FillStyle.LeftToRight
                ? rect with { Right = rect.Left + rect.Width * Filled }
                : rect with { Top = rect.Bottom - rect.Height * Filled };
            painter.ClipRect(toWindow, part, smooth: true);
        }
        else
        {
            painter.ClipWedge(toWindow, rect, (FillStyle == FillStyle.Radial ? 360 : -360) * Filled);
        }
    }
}
