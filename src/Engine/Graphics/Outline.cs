/*
 * Wraps a path kept with y down, as Skia draws, whether parsed, built from a rectangle or handed
 * in finished, and paints it into pictures that read it only when first drawn, so the path must
 * not change after that.
 */
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A closed shape in a picture's pixels, for cutting, clipping and tracing.</summary>
public sealed class Outline
{
    internal Outline(SKPath path) => Path = path;

    /// <summary>In pixels, y up.</summary>
    public Area Bounds => Drawable.YUp(Path.TightBounds);

    internal SKPath Path { get; }

    /// <summary>From SVG path data, so with y down, measured from the pivot.</summary>
    public static Outline Parse(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException($"'{pathData}' is not a path.", nameof(pathData)));

    public static Outline Rectangle(Area area, float cornerRadius = 0)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(Drawable.YDown(area), cornerRadius, cornerRadius);
        return new Outline(builder.Detach());
    }

    /// <summary>
    /// The frame grows by half the width on each side, since a stroke straddles its path: a width
    /// of 10 adds 5.
    /// </summary>
    public Picture ToPicture(string name, Colour? fill = null, Colour? line = null, float width = 0, bool dashed = false) =>
        new(name, SKRect.Inflate(Path.TightBounds, width / 2, width / 2), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            if (fill is { } inside)
            {
                paint.Color = inside.Skia;
                canvas.DrawPath(Path, paint);
            }

            if (line is not { } edge) return;

            // Round caps lengthen each dash by half a width at both ends, so at width 4 dashes of
            // 8 and gaps of 10 show as 12 and 6.
            using var dashes = dashed ? SKPathEffect.CreateDash([2 * width, 2.5f * width], 0) : null;
            (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.PathEffect) = (edge.Skia, true, width, dashes);
            canvas.DrawPath(Path, paint);
        });
}
