using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// What drawables paint with, and the only way they reach the window. It takes down what each one does in a
/// <see cref="Sketch"/>, deciding already how every picture is to get there, so that a frame can be compared with the one
/// before and only its changes drawn.
/// </summary>
internal sealed class Painter(DrawingPath path, BitmapCache bitmaps)
{
    private const float Invisible = 0.5f / 255;

    /// <summary>Up to this many window pixels, stretching a bitmap on the CPU beats tinting vectors through a layer.</summary>
    private const float SmallPicture = 96 * 96;

    /// <summary>Window pixels between an edge and what it covers, beyond which its smoothing cannot reach.</summary>
    private const float Spare = 2;

    private readonly Stack<(SKRect Clip, SKRect Smooth)> _saved = [];
    private Sketch _sketch = null!;
    private Matrix3x2 _worldToWindow;

    /// <summary>The bounds of the clip, in whole window pixels.</summary>
    private SKRect _clip;

    /// <summary>The bounds of the smooth clips among those applied.</summary>
    private SKRect _smooth;

    private SKRect _touched;

    public void Begin(Sketch sketch, in Matrix3x2 worldToWindow, SKRect view)
    {
        (_sketch, _worldToWindow, _clip, _smooth, _touched) = (sketch, worldToWindow, view, SKRect.Empty, SKRect.Empty);
        _saved.Clear();
    }

    /// <summary>The window pixels that drawing has touched since the last call.</summary>
    public SKRect TakeTouched()
    {
        var touched = _touched;
        _touched = SKRect.Empty;
        return touched;
    }

    /// <summary>From a node's pixels, y down, to the window.</summary>
    public Matrix3x2 ToWindow(SceneNode node) => Drawable.PixelsToWorld(node) * _worldToWindow;

    public void Paint(Drawable drawable, float alpha)
    {
        var colour = drawable.Colour.WithAlpha(drawable.Alpha * alpha);
        if (colour.A > Invisible) drawable.Paint(this, ToWindow(drawable.Node), colour);
    }

    /// <summary>Keeps the clip; returns the depth to restore to.</summary>
    public int Save()
    {
        _saved.Push((_clip, _smooth));
        Add(new PaintOp { Kind = PaintKind.Save });
        return _saved.Count - 1;
    }

    public void Restore(int depth)
    {
        while (_saved.Count > depth) (_clip, _smooth) = _saved.Pop();
        Add(new PaintOp { Kind = PaintKind.Restore, Number = depth });
    }

    /// <summary>Until restored, what is drawn is tinted and faded as a whole, so its parts do not show through.</summary>
    public void BeginLayer(SKRect windowBounds, Colour colour)
    {
        _saved.Push((_clip, _smooth));
        Add(new PaintOp { Kind = PaintKind.Layer, Rect = windowBounds, Colour = colour.Skia });

        // What is drawn in a layer takes its edges from the layer's own bounds.
        _clip = SKRect.Intersect(_clip, ReachOf(windowBounds));
        _smooth = Union(_smooth, _clip);
    }

    public void ClipRect(in Matrix3x2 toWindow, SKRect rect, bool smooth = false) => AddClip(
        new PaintOp { Kind = PaintKind.ClipRect, Matrix = toWindow, Rect = rect, Number = smooth ? 1 : 0 }, rect, smooth);

    public void ClipRounded(in Matrix3x2 toWindow, SKRect rect, float radius) => AddClip(
        new PaintOp { Kind = PaintKind.ClipRounded, Matrix = toWindow, Rect = rect, Number = radius }, rect, smooth: true);

    public void ClipPath(in Matrix3x2 toWindow, SKPath path) => AddClip(
        new PaintOp { Kind = PaintKind.ClipPath, Matrix = toWindow, Source = path }, path.Bounds, smooth: true);

    /// <summary>To the slice of a rectangle that sweeps so many degrees from the top, clockwise for positive ones.</summary>
    public void ClipWedge(in Matrix3x2 toWindow, SKRect rect, float sweep) => AddClip(
        new PaintOp { Kind = PaintKind.ClipWedge, Matrix = toWindow, Rect = rect, Number = sweep }, rect, smooth: true);

    /// <summary>
    /// A rectangle with rounded corners, filled, or stroked when given a width. A plain upright rectangle's edges are
    /// smoothed pixel by pixel, whatever cuts it.
    /// </summary>
    public void Fill(Matrix3x2 toWindow, SKRect rect, float radius, Colour colour, float strokeWidth = 0)
    {
        // One whose edges lie outside the clip, as a curtain's, is the clip filled: far cheaper, and cut anywhere alike.
        if (strokeWidth == 0 && Covers(toWindow, rect, radius, _clip))
        {
            (toWindow, rect, radius) = (Matrix3x2.Identity, _clip, 0);
        }

        var bounds = InWindow(SKRect.Inflate(rect, strokeWidth / 2, strokeWidth / 2), toWindow);
        AddDrawing(new PaintOp
        {
            Kind = PaintKind.RoundRect,
            Matrix = toWindow,
            Rect = rect,
            Number = radius,
            Width = strokeWidth,
            Colour = colour.Skia,
        }, bounds, smooth: radius > 0 || strokeWidth > 0 || toWindow.M12 != 0 || toWindow.M21 != 0);
    }

    public void Draw(Picture picture, in Matrix3x2 toWindow, Colour colour)
    {
        picture = AssetSwaps.For(picture);
        var bounds = InWindow(picture.Ink, toWindow);
        if (colour.A <= Invisible || toWindow.GetDeterminant() == 0 || !bounds.IntersectsWith(_clip)) return;

        var op = new PaintOp { Source = picture, Matrix = toWindow, Colour = colour.Skia };
        if (bitmaps.PlanExact(picture, toWindow, bounds, snap: path == DrawingPath.Cpu) is var (shape, covers))
        {
            AddDrawing(op with { Kind = PaintKind.Exact, Matrix = shape, Rect = covers }, covers, smooth: false);
        }
        else if (path == DrawingPath.Gpu || (colour != Colour.White && bounds.Width * bounds.Height < SmallPicture))
        {
            bitmaps.KeepScaled(picture, toWindow);
            AddDrawing(op with { Kind = PaintKind.Scaled }, bounds, smooth: true);
        }
        else
        {
            AddDrawing(op with { Kind = PaintKind.Vector }, bounds, smooth: true);
        }
    }

    /// <summary>Puts an image into the window pixel for pixel.</summary>
    public void Copy(SKImage image, SKPoint corner, Colour colour)
    {
        var covers = SKRect.Create(corner, new SKSize(image.Width, image.Height));
        AddDrawing(
            new PaintOp { Kind = PaintKind.Image, Source = image, Rect = covers, Colour = colour.Skia }, covers, smooth: false);
    }

    public static SKRect InWindow(SKRect rect, in Matrix3x2 toWindow)
    {
        var area = new Area(rect.Left, rect.Top, rect.Right, rect.Bottom).Transformed(toWindow);
        return new SKRect(area.Left, area.Bottom, area.Right, area.Top);
    }

    private void Add(in PaintOp op) => _sketch.Ops.Add(op);

    /// <summary>Whether a filled rectangle with rounded corners covers the window rectangle with room to spare.</summary>
    private static bool Covers(in Matrix3x2 toWindow, SKRect rect, float radius, SKRect window)
    {
        if (window.IsEmpty || !Matrix3x2.Invert(toWindow, out var fromWindow)) return false;

        // No window pixel is further than this from where it lies in the rectangle's own units.
        var spare = Spare * MathF.Sqrt(
            (fromWindow.M11 * fromWindow.M11) + (fromWindow.M12 * fromWindow.M12)
            + (fromWindow.M21 * fromWindow.M21) + (fromWindow.M22 * fromWindow.M22));
        radius = Math.Clamp(radius, 0, Math.Min(rect.Width, rect.Height) / 2);
        var low = new Vector2(rect.Left + radius, rect.Top + radius);
        var high = new Vector2(rect.Right - radius, rect.Bottom - radius);

        // Both shapes are convex, so the window's corners decide.
        ReadOnlySpan<Vector2> corners = [
            new(window.Left, window.Top), new(window.Right, window.Top),
            new(window.Left, window.Bottom), new(window.Right, window.Bottom),
        ];
        foreach (var corner in corners)
        {
            var at = Vector2.Transform(corner, fromWindow);
            var inCorner = at - Vector2.Clamp(at, low, high);
            var inside = at.X - rect.Left >= spare && rect.Right - at.X >= spare && at.Y - rect.Top >= spare
                && rect.Bottom - at.Y >= spare && (inCorner == Vector2.Zero || inCorner.Length() <= radius - spare);
            if (!inside) return false;
        }

        return true;
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    /// <summary>Whole window pixels round what is drawn, with room for its smoothed edges.</summary>
    private static SKRect ReachOf(SKRect bounds)
    {
        var reach = SKRectI.Ceiling(bounds, outwards: true);
        reach.Inflate(1, 1);
        return reach;
    }

    private void AddClip(in PaintOp op, SKRect rect, bool smooth)
    {
        var reach = ReachOf(InWindow(rect, op.Matrix));

        // A hard clip through a turn has edges as a path does.
        smooth |= op.Matrix.M12 != 0 || op.Matrix.M21 != 0;
        Add(smooth ? op with { Reach = reach } : op);
        _clip = SKRect.Intersect(_clip, reach);
        if (smooth) _smooth = Union(_smooth, _clip);
    }

    private void AddDrawing(in PaintOp op, SKRect bounds, bool smooth)
    {
        var reach = smooth ? ReachOf(bounds) : SKRect.Empty;
        bounds = SKRect.Intersect(bounds, _clip);
        if (bounds.Width <= 0 || bounds.Height <= 0) return;

        var extent = Union(smooth ? SKRect.Intersect(reach, _clip) : SKRect.Empty, _smooth);
        Add(op with { Bounds = bounds, Reach = reach, Extent = extent });
        _touched = Union(_touched, bounds);
    }
}
