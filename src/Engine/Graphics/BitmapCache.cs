using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Pictures turned into bitmaps, each kept for as long as it is being drawn.</summary>
internal sealed class BitmapCache : IDisposable
{
    private const int FramesKeptExact = 8;

    /// <summary>A picture is copied from a bitmap once it has been drawn at one size and turn for this many frames.</summary>
    private const int FramesToSteady = 2;
    private const int FramesKeptScaled = 120;
    private const float LongestSide = 6000;

    /// <summary>From this many window pixels up a picture moves in whole pixels, so that one bitmap does for it.</summary>
    private const float LargePicture = 500 * 500;

    private readonly Dictionary<(Picture Picture, Matrix3x2 Shape), Steadiness> _seen = [];
    private readonly Dictionary<(Picture Picture, Matrix3x2 Matrix), Bitmap> _bitmaps = [];
    private long _frame;
    private bool _settling;

    /// <summary>
    /// How a picture can be copied to the window pixel for pixel: the shape of its bitmap, and the window pixels that the
    /// bitmap covers. There is a way only for a picture that was drawn at this size and turn in the frames before, since
    /// making the bitmap costs more than drawing once. A bitmap already made is kept.
    /// </summary>
    /// <param name="snap">Whether a moving picture may be put up to half a pixel off, to go on using its bitmap.</param>
    public (Matrix3x2 Shape, SKRect Covers)? PlanExact(Picture picture, in Matrix3x2 toWindow, SKRect bounds, bool snap)
    {
        var shape = Rounded(toWindow);
        if (Math.Max(bounds.Width, bounds.Height) > LongestSide || !IsSteady(picture, snap ? shape : toWindow)) return null;

        var steps = bounds.Width * bounds.Height > LargePicture ? 1 : 2;
        var place = Vector2.Round(toWindow.Translation * steps) / steps;
        var whole = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        shape.Translation = place - whole;

        Keep(picture, shape, FramesKeptExact);
        var covers = Covers(picture, shape);
        covers.Offset(whole.X, whole.Y);
        return (shape, covers);
    }

    /// <summary>
    /// The bitmap of a picture at a shape from <see cref="PlanExact"/>, made if need be, and a rectangle of it in which
    /// every pixel is opaque, empty if it has none worth the name.
    /// </summary>
    public (SKImage Image, SKRectI Solid) Exact(Picture picture, in Matrix3x2 shape)
    {
        var bitmap = Find(picture, shape, FramesKeptExact);
        return (bitmap.Image, bitmap.Solid);
    }

    /// <summary>Keeps the bitmap that <see cref="FindScaled"/> would give, if there is one.</summary>
    public void KeepScaled(Picture picture, in Matrix3x2 toWindow) =>
        Keep(picture, Matrix3x2.CreateScale(ScaleFor(picture, toWindow)), FramesKeptScaled);

    /// <summary>
    /// An upright bitmap at least as sharp as the picture will be drawn, and the part of the picture that it covers.
    /// </summary>
    public (SKImage Image, SKRect Covers) FindScaled(Picture picture, in Matrix3x2 toWindow)
    {
        var scale = ScaleFor(picture, toWindow);
        var (image, covers, _, _) = Find(picture, Matrix3x2.CreateScale(scale), FramesKeptScaled);
        return (image, new SKRect(covers.Left / scale, covers.Top / scale, covers.Right / scale, covers.Bottom / scale));
    }

    /// <summary>
    /// Whether a picture drawn in the last frame is yet to be copied from a bitmap, though it stands still, so that the
    /// next frame may look different even if nothing else changes.
    /// </summary>
    public bool IsSettling { get; private set; }

    public void EndFrame()
    {
        (IsSettling, _settling) = (_settling, false);
        foreach (var (key, steadiness) in _seen)
        {
            if (steadiness.Last < _frame) _seen.Remove(key);
        }

        foreach (var (key, bitmap) in _bitmaps)
        {
            if (bitmap.KeptUntil < _frame && _bitmaps.Remove(key)) bitmap.Image.Dispose();
        }

        _frame++;
    }

    public void Clear()
    {
        IsSettling = false;
        foreach (var bitmap in _bitmaps.Values) bitmap.Image.Dispose();
        _bitmaps.Clear();
        _seen.Clear();
    }

    public void Dispose() => Clear();

    // Products of matrices differ in their last digits from frame to frame even when nothing has turned.
    private static Matrix3x2 Rounded(in Matrix3x2 matrix)
    {
        return new Matrix3x2(Round(matrix.M11), Round(matrix.M12), Round(matrix.M21), Round(matrix.M22), 0, 0);

        static float Round(float value) => MathF.Round(value * 65536) / 65536 + 0f;
    }

    private bool IsSteady(Picture picture, in Matrix3x2 shape)
    {
        ref var steadiness = ref CollectionsMarshal.GetValueRefOrAddDefault(_seen, (picture, shape), out var known);
        steadiness = new Steadiness(known ? steadiness.First : _frame, _frame);
        var steady = _frame - steadiness.First >= FramesToSteady;
        _settling |= !steady;
        return steady;
    }

    private static float ScaleFor(Picture picture, in Matrix3x2 toWindow)
    {
        var needed = Math.Max(float.Hypot(toWindow.M11, toWindow.M12), float.Hypot(toWindow.M21, toWindow.M22));
        return Math.Min(
            MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(needed, 0.1f))) / 2),
            LongestSide / Math.Max(picture.Ink.Width, picture.Ink.Height));
    }

    private static SKRect Covers(Picture picture, in Matrix3x2 matrix) =>
        SKRectI.Ceiling(SKRect.Inflate(Painter.InWindow(picture.Ink, matrix), 1, 1), outwards: true);

    private void Keep(Picture picture, in Matrix3x2 matrix, int framesKept)
    {
        ref var bitmap = ref CollectionsMarshal.GetValueRefOrNullRef(_bitmaps, (picture, matrix));
        if (!Unsafe.IsNullRef(ref bitmap)) bitmap = bitmap with { KeptUntil = _frame + framesKept };
    }

    private Bitmap Find(Picture picture, in Matrix3x2 matrix, int framesKept)
    {
        ref var bitmap = ref CollectionsMarshal.GetValueRefOrAddDefault(_bitmaps, (picture, matrix), out var known);
        if (!known) bitmap = Render(picture, matrix);
        return bitmap = bitmap with { KeptUntil = _frame + framesKept };
    }

    private static Bitmap Render(Picture picture, in Matrix3x2 matrix)
    {
        var covers = Covers(picture, matrix);
        using var bitmap = new SKBitmap((int)covers.Width, (int)covers.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.SetMatrix(new SKMatrix(
                matrix.M11, matrix.M21, matrix.M31 - covers.Left, matrix.M12, matrix.M22, matrix.M32 - covers.Top, 0, 0, 1));
            canvas.DrawPicture(picture.Drawing);
        }

        // An immutable bitmap shares its pixels with the image instead of being copied.
        bitmap.SetImmutable();
        return new Bitmap(SKImage.FromBitmap(bitmap), covers, SolidPart.Of(bitmap), 0);
    }

    private readonly record struct Steadiness(long First, long Last);

    private readonly record struct Bitmap(SKImage Image, SKRect Covers, SKRectI Solid, long KeptUntil);
}
