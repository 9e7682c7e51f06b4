using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Draws a sketch onto a canvas, all of it or only where it is damaged.</summary>
internal sealed class SketchPlayer(BitmapCache bitmaps) : IDisposable
{
    private const int MostTints = 256;

    private static readonly SKSamplingOptions _stretched = new(SKFilterMode.Linear);

    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _tinted = new();
    private readonly SKPaint _brush = new() { IsAntialias = true };
    private readonly SKRoundRect _rounded = new();

    /// <summary>Opaque pixels drawn over others are the same copied.</summary>
    private readonly SKPaint _copied = new() { BlendMode = SKBlendMode.Src };

    /// <summary>How many clips and layers were in force at each save that is open.</summary>
    private readonly Stack<int> _cutsAt = [];
    private SKCanvas _canvas = null!;

    /// <summary>The bounds of the damage being drawn.</summary>
    private SKRectI _damaged;

    /// <summary>
    /// Draws the ops that touch the damage over the background, clipped to it, so that each pixel comes out as it would in
    /// a frame drawn whole. Where something opaque hides all of the damage, as a backdrop or a page's background does,
    /// drawing starts with it.
    /// </summary>
    public void Play(SKCanvas canvas, Sketch sketch, SKRegion damage)
    {
        _canvas = canvas;
        var saved = canvas.Save();
        canvas.ClipRegion(damage);
        var ops = sketch.OpsOf(..);
        _damaged = damage.Bounds;
        var hidden = HiddenBy(ops);
        if (hidden == 0) canvas.Clear(sketch.Setting.Background);

        var depth = canvas.SaveCount;
        for (var i = 0; i < ops.Length; i++)
        {
            ref readonly var op = ref ops[i];
            if (!op.Draws || (i >= hidden && Damage.Touches(damage, op.Bounds))) Play(op, depth);
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        ForgetTints();
        _tinted.Dispose();
        _copied.Dispose();
        _brush.Dispose();
        _rounded.Dispose();
    }

    /// <summary>
    /// How many ops come before the last that covers the damage with opaque pixels of its own, with no layer round it
    /// and no clip that cuts into them. What they draw is hidden.
    /// </summary>
    private int HiddenBy(ReadOnlySpan<PaintOp> ops)
    {
        _cutsAt.Clear();
        var (cuts, hidden) = (0, 0);
        for (var i = 0; i < ops.Length; i++)
        {
            ref readonly var op = ref ops[i];
            switch (op.Kind)
            {
                case PaintKind.Save:
                    _cutsAt.Push(cuts);
                    break;
                case PaintKind.Layer:
                    _cutsAt.Push(cuts++);
                    break;
                case PaintKind.Restore:
                    while (_cutsAt.Count > op.Number) cuts = _cutsAt.Pop();
                    break;
                case PaintKind.Exact or PaintKind.RoundRect when cuts == 0 && op.Bounds.Contains(_damaged):
                    if (SolidPart(op).Contains(_damaged)) hidden = i;
                    break;
                case PaintKind.ClipRect when op.Number == 0 && IsUpright(op.Matrix)
                    && WholePixelsIn(Painter.InWindow(op.Rect, op.Matrix)).Contains(_damaged):
                    break;
                case < PaintKind.Vector:
                    cuts++;
                    break;
            }
        }

        return hidden;
    }

    /// <summary>The window pixels that an op fills with opaque ones of its own, drawn as it is.</summary>
    private SKRectI SolidPart(in PaintOp op)
    {
        if (op.Kind == PaintKind.Exact && op.Colour == SKColors.White)
        {
            var solid = bitmaps.Exact((Picture)op.Source!, op.Matrix).Solid;
            solid.Offset((int)op.Rect.Left, (int)op.Rect.Top);
            return solid;
        }

        // An upright rectangle filled, as a page's background or the curtain at its darkest, but for its smoothed edges.
        var filled = op.Kind == PaintKind.RoundRect && op.Colour.Alpha == byte.MaxValue && op.Width == 0 && op.Number == 0;
        return filled && IsUpright(op.Matrix) ? WholePixelsIn(Painter.InWindow(op.Rect, op.Matrix)) : SKRectI.Empty;
    }

    private static bool IsUpright(in Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

    private static SKRectI WholePixelsIn(SKRect rect) => new(
        (int)MathF.Ceiling(rect.Left), (int)MathF.Ceiling(rect.Top), (int)MathF.Floor(rect.Right), (int)MathF.Floor(rect.Bottom));

    private void Play(in PaintOp op, int depth)
    {
        if (op.Reach.IsEmpty || !op.Draws)
        {
            if (!op.Reach.IsEmpty) In(Matrix3x2.Identity).ClipRect(op.Reach);
            Apply(op, depth);
            return;
        }

        var saved = In(Matrix3x2.Identity).Save();
        _canvas.ClipRect(op.Reach);
        Apply(op, depth);
        _canvas.RestoreToCount(saved);
    }

    private void Apply(in PaintOp op, int depth)
    {
        switch (op.Kind)
        {
            case PaintKind.Save:
                _canvas.Save();
                break;
            case PaintKind.Restore:
                _canvas.RestoreToCount(depth + (int)op.Number);
                break;
            case PaintKind.Layer:
                In(Matrix3x2.Identity).SaveLayer(op.Rect, Tinted(op.Colour));
                break;
            case PaintKind.ClipRect:
                In(op.Matrix).ClipRect(op.Rect, SKClipOperation.Intersect, antialias: op.Number != 0);
                break;
            case PaintKind.ClipRounded:
                _rounded.SetRect(op.Rect, op.Number, op.Number);
                In(op.Matrix).ClipRoundRect(_rounded, antialias: true);
                break;
            case PaintKind.ClipPath:
                In(op.Matrix).ClipPath((SKPath)op.Source!, antialias: true);
                break;
            case PaintKind.ClipWedge:
                ClipWedge(op.Matrix, op.Rect, op.Number);
                break;
            default:
                Draw(op);
                break;
        }
    }

    private void Draw(in PaintOp op)
    {
        var paint = op.Colour == SKColors.White ? null : Tinted(op.Colour);
        switch (op.Kind)
        {
            case PaintKind.Vector:
                In(op.Matrix).DrawPicture(((Picture)op.Source!).Drawing, paint);
                break;
            case PaintKind.Scaled:
                var (image, covers) = bitmaps.FindScaled((Picture)op.Source!, op.Matrix);
                In(op.Matrix).DrawImage(image, covers, _stretched, paint);
                break;
            case PaintKind.Exact:
                var (bitmap, solid) = bitmaps.Exact((Picture)op.Source!, op.Matrix);
                Copy(bitmap, op.Rect, paint, solid);
                break;
            case PaintKind.Image:
                Copy((SKImage)op.Source!, op.Rect, paint, SKRectI.Empty);
                break;
            case PaintKind.RoundRect:
                (_brush.Color, _brush.IsStroke, _brush.StrokeWidth) = (op.Colour, op.Width > 0, op.Width);
                In(op.Matrix).DrawRoundRect(op.Rect, op.Number, op.Number, _brush);
                break;
        }
    }

    /// <summary>
    /// Puts an image into the window pixel for pixel: copied rather than blended where all that is damaged of it lies in its
    /// solid part. Cutting it in two where it does not cost more than it saved.
    /// </summary>
    private void Copy(SKImage image, SKRect covers, SKPaint? paint, SKRectI solid)
    {
        solid.Offset((int)covers.Left, (int)covers.Top);
        var damaged = SKRectI.Intersect(_damaged, SKRectI.Ceiling(covers, outwards: true));
        if (paint is null && solid.Contains(damaged)) paint = _copied;
        In(Matrix3x2.Identity).DrawImage(image, covers.Left, covers.Top, SKSamplingOptions.Default, paint);
    }

    private void ClipWedge(in Matrix3x2 toWindow, SKRect rect, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.MidY);
        builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, sweep, forceMoveTo: false);
        using var wedge = builder.Detach();
        In(toWindow).ClipPath(wedge, antialias: true);
    }

    private SKCanvas In(in Matrix3x2 matrix)
    {
        _canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return _canvas;
    }

    private SKPaint Tinted(SKColor colour)
    {
        var tint = colour.WithAlpha(byte.MaxValue);
        _tinted.Color = colour;
        _tinted.ColorFilter = tint == SKColors.White ? null : FilterFor(tint);
        return _tinted;
    }

    private SKColorFilter FilterFor(SKColor tint)
    {
        if (_tints.TryGetValue(tint, out var filter)) return filter;
        if (_tints.Count >= MostTints) ForgetTints();
        return _tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values) filter.Dispose();
        _tints.Clear();
    }
}
