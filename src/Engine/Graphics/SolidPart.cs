using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// Finds a rectangle of a bitmap in which every pixel is opaque, which can be copied rather than blended and hides
/// whatever lies under it. Not always the largest there is, but found in one pass: the rectangle through the middle
/// pixel that is grown a row at a time from the middle row, up or down, whichever keeps it the wider.
/// </summary>
internal static class SolidPart
{
    /// <summary>Smaller than this, copying it apart from the rest saves less than it costs.</summary>
    private const int LeastArea = 64 * 64;

    /// <summary>Premultiplied pixels, whichever the order of their colours, hold alpha in the top byte.</summary>
    private const uint Opaque = 0xFF00_0000;

    public static SKRectI Of(SKBitmap bitmap)
    {
        if (bitmap.BytesPerPixel != sizeof(uint) || bitmap.Width == 0 || bitmap.Height == 0) return SKRectI.Empty;

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (stride, width, height) = (bitmap.RowBytes / sizeof(uint), bitmap.Width, bitmap.Height);
        var lefts = ArrayPool<int>.Shared.Rent(height);
        var rights = ArrayPool<int>.Shared.Rent(height);
        try
        {
            for (var y = 0; y < height; y++) (lefts[y], rights[y]) = RunThrough(pixels.Slice(y * stride, width), width / 2);
            var solid = Grow(lefts, rights, height);
            return (long)solid.Width * solid.Height >= LeastArea ? solid : SKRectI.Empty;
        }
        finally
        {
            ArrayPool<int>.Shared.Return(lefts);
            ArrayPool<int>.Shared.Return(rights);
        }
    }

    /// <summary>The opaque run of a row that holds the given pixel, empty if that pixel is not opaque.</summary>
    private static (int Left, int Right) RunThrough(ReadOnlySpan<uint> row, int at)
    {
        if (row[at] < Opaque) return (at, at);

        var after = row[at..].IndexOfAnyInRange(0u, Opaque - 1);
        return (row[..at].LastIndexOfAnyInRange(0u, Opaque - 1) + 1, after < 0 ? row.Length : at + after);
    }

    private static SKRectI Grow(int[] lefts, int[] rights, int height)
    {
        var (top, bottom) = (height / 2, (height / 2) + 1);
        var (left, right) = (lefts[top], rights[top]);
        var best = new SKRectI(left, top, right, bottom);
        while (right > left)
        {
            var up = top > 0 ? Math.Min(right, rights[top - 1]) - Math.Max(left, lefts[top - 1]) : -1;
            var down = bottom < height ? Math.Min(right, rights[bottom]) - Math.Max(left, lefts[bottom]) : -1;
            if (up <= 0 && down <= 0) break;

            var row = up >= down ? --top : bottom++;
            (left, right) = (Math.Max(left, lefts[row]), Math.Min(right, rights[row]));
            if ((long)(right - left) * (bottom - top) > (long)best.Width * best.Height) best = new SKRectI(left, top, right, bottom);
        }

        return best;
    }
}
