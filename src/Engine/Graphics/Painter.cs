using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>What drawables paint with. It picks the cheapest way to get each picture into the window.</summary>
internal sealed class Painter(DrawingPath path) : IDisposable
{
    private const float Invisible = 0.5f / 255;

    /// <summary>Up to this many window pixels, stretching a bitmap on the CPU beats tinting vectors through a layer.</summary>
    private const float SmallPicture = 96 * 96;

    private const int MostTints = 256;

    private static readonly SKSamplingOptions _stretched = new(SKFilterMode.Linear);

    private readonly BitmapCache _bitmaps = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _tinted = new();
    private readonly SKPaint _brush = new() { IsAntialias = true };
    private readonly SKRoundRect _rounded = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _worldToWindow;

    public void BeginFrame(SKCanvas canvas, Matrix3x2 worldToWindow) => (_canvas, _worldToWindow) = (canvas, worldToWindow);

    public void EndFrame() => _bitmaps.EndFrame();

    public void Forget() => _bitmaps.Clear();

    /// <summary>From a node's pixels, y down, to the window.</summary>
    public Matrix3x2 ToWindow(SceneNode node) => Drawable.PixelsToWorld(node) * _worldToWindow;

    /// <summary>The canvas, set to draw through a matrix.</summary>
    public SKCanvas In(in Matrix3x2 matrix)
    {
        _canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return _canvas;
    }

    /// <summary>A paint that fills, or strokes when given a width. Valid until the next call.</summary>
    public SKPaint Brush(Colour colour, float strokeWidth = 0)
    {
        (_brush.Color, _brush.IsStroke, _brush.StrokeWidth) = (colour.Skia, strokeWidth > 0, strokeWidth);
        return _brush;
    }

    public void ClipRounded(SKRect rect, float radius)
    {
        _rounded.SetRect(rect, radius, radius);
        _canvas.ClipRoundRect(_rounded, antialias: true);
    }

    public void Paint(Drawable drawable, float alpha)
    {
        var colour = drawable.Colour.WithAlpha(drawable.Alpha * alpha);
        if (colour.A > Invisible) drawable.Paint(this, ToWindow(drawable.Node), colour);
    }

    /// <summary>
    /// Until the canvas is restored, what is drawn is tinted and faded as a whole, so its parts do not show through.
    /// </summary>
    public void BeginLayer(SKRect windowBounds, Colour colour) => In(Matrix3x2.Identity).SaveLayer(windowBounds, Tinted(colour));

    public static SKRect InWindow(SKRect rect, in Matrix3x2 toWindow)
    {
        var area = new Area(rect.Left, rect.Top, rect.Right, rect.Bottom).Transformed(toWindow);
        return new SKRect(area.Left, area.Bottom, area.Right, area.Top);
    }

    public void Draw(Picture picture, in Matrix3x2 toWindow, Colour colour)
    {
        picture = AssetSwaps.For(picture);
        var bounds = InWindow(picture.Ink, toWindow);
        if (colour.A <= Invisible || toWindow.GetDeterminant() == 0 || !bounds.IntersectsWith(_canvas.DeviceClipBounds)) return;

        var paint = colour == Colour.White ? null : Tinted(colour);
        if (_bitmaps.FindExact(picture, toWindow, bounds, snap: path == DrawingPath.Cpu) is var (exact, corner))
        {
            Copy(exact, corner, colour);
        }
        else if (path == DrawingPath.Gpu || (paint is not null && bounds.Width * bounds.Height < SmallPicture))
        {
            var (image, covers) = _bitmaps.FindScaled(picture, toWindow);
            In(toWindow).DrawImage(image, covers, _stretched, paint);
        }
        else
        {
            In(toWindow).DrawPicture(picture.Drawing, paint);
        }
    }

    /// <summary>Puts an image into the window pixel for pixel.</summary>
    public void Copy(SKImage image, SKPoint corner, Colour colour) => In(Matrix3x2.Identity).DrawImage(
        image, corner.X, corner.Y, SKSamplingOptions.Default, colour == Colour.White ? null : Tinted(colour));

    public void Dispose()
    {
        _bitmaps.Dispose();
        ForgetTints();
        _tinted.Dispose();
        _brush.Dispose();
        _rounded.Dispose();
    }

    private SKPaint Tinted(Colour colour)
    {
        var tint = colour.WithAlpha(1).Skia;
        _tinted.Color = colour.Skia;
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
