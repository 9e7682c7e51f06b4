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
    private SKCanvas _canvas = null!;

    /// <summary>
    /// Draws the ops that touch the damage over the background, clipped to it, so that each pixel comes out as it would in
    /// a frame drawn whole.
    /// </summary>
    public void Play(SKCanvas canvas, Sketch sketch, SKRegion damage)
    {
        _canvas = canvas;
        var saved = canvas.Save();
        canvas.ClipRegion(damage);
        canvas.Clear(sketch.Setting.Background);

        var depth = canvas.SaveCount;
        foreach (ref readonly var op in sketch.OpsOf(..))
        {
            if (!op.Draws || Damage.Touches(damage, op.Bounds)) Play(op, depth);
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        ForgetTints();
        _tinted.Dispose();
        _brush.Dispose();
        _rounded.Dispose();
    }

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
                Copy(bitmaps.Exact((Picture)op.Source!, op.Matrix), op.Rect, paint);
                break;
            case PaintKind.Image:
                Copy((SKImage)op.Source!, op.Rect, paint);
                break;
            case PaintKind.RoundRect:
                (_brush.Color, _brush.IsStroke, _brush.StrokeWidth) = (op.Colour, op.Width > 0, op.Width);
                In(op.Matrix).DrawRoundRect(op.Rect, op.Number, op.Number, _brush);
                break;
        }
    }

    private void Copy(SKImage image, SKRect covers, SKPaint? paint) =>
        In(Matrix3x2.Identity).DrawImage(image, covers.Left, covers.Top, SKSamplingOptions.Default, paint);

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
