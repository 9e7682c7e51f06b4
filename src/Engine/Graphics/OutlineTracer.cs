/*
 * Turns a picture's alpha into closed polygons in the picture's own pixels. The constructor links
 * the edge crossings of each two-by-two cell of a rasterised copy, and the links are then followed
 * into loops, using them up, so an instance can be walked only once. Each loop is thinned to its
 * corners before it joins the path.
 */
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Finds a picture's outline by marching squares over its alpha.</summary>
internal sealed class OutlineTracer
{
    /// <summary>
    /// Between two byte values, so no alpha equals it and the division in PointOf never meets zero.
    /// </summary>
    private const float Threshold = 127.5f;
    private const float Tolerance = 0.2f;
    /// <summary>
    /// Clear pixels round the ink let every loop close inside the bitmap.
    /// </summary>
    private const int Margin = 2;
    private const int FewestPoints = 16;

    private readonly byte[] _alpha;
    private readonly int _width;

    /// <summary>For each crossing of the outline between two neighbouring pixels, the next one along it.</summary>
    private readonly Dictionary<Crossing, Crossing> _next = [];

    private OutlineTracer(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        _width = bitmap.Width;
        _alpha = new byte[pixels.Length / 4];
        for (var i = 0; i < _alpha.Length; i++) _alpha[i] = pixels[i * 4 + 3];

        for (var y = 0; y < bitmap.Height - 1; y++)
        {
            for (var x = 0; x < _width - 1; x++) LinkCell(y * _width + x);
        }
    }

    public static Outline Trace(Picture picture)
    {
        var part = SKRect.Inflate(picture.Ink, Margin, Margin);
        using var bitmap = picture.Rasterise(part);
        using var builder = new SKPathBuilder();
        foreach (var loop in new OutlineTracer(bitmap).Loops(new SKPoint(part.Left + 0.5f, part.Top + 0.5f)))
        {
            List<SKPoint> corners = [];
            Simplify(loop, 0, loop.Count / 2, corners);
            // Halving gives each run two different ends to measure from. A run leaves out its last
            // point: here the closing line takes its place.
            Simplify(loop, loop.Count / 2, loop.Count - 1, corners);
            builder.AddPoly([.. corners], close: true);
        }

        return new Outline(builder.Detach());
    }

    private bool IsInside(int pixel) => _alpha[pixel] > Threshold;

    // Going clockwise round the cell, the outline runs from where the shape is entered to where it is next left.
    private void LinkCell(int topLeft)
    {
        ReadOnlySpan<int> corners = [topLeft, topLeft + 1, topLeft + _width + 1, topLeft + _width];
        for (var from = 0; from < 4; from++)
        {
            // Starts only where the shape is entered. With just the top left inside, that is from
            // 3, and the link runs from the left edge to the top one. Two opposite corners inside
            // give two links, which keeps them apart.
            if (IsInside(corners[from]) || !IsInside(corners[(from + 1) % 4])) continue;

            var to = from + 1;
            while (IsInside(corners[(to + 1) % 4])) to++;
            _next[new Crossing(corners[(from + 1) % 4], corners[from])] = new Crossing(corners[to % 4], corners[(to + 1) % 4]);
        }
    }

    private IEnumerable<List<SKPoint>> Loops(SKPoint origin)
    {
        // Walking a loop removes its links, so later starts on it yield an empty list, dropped as
        // too short.
        foreach (var start in _next.Keys.ToArray())
        {
            List<SKPoint> loop = [];
            for (var at = start; _next.Remove(at, out var next); at = next) loop.Add(origin + PointOf(at));
            if (loop.Count >= FewestPoints) yield return loop;
        }
    }

    private SKPoint PointOf(Crossing crossing)
    {
        var (inside, outside) = crossing;
        // Alphas of 200 inside and 100 outside give 0.725, so the point lies nearer the outside
        // pixel.
        var share = (_alpha[inside] - Threshold) / (_alpha[inside] - _alpha[outside]);
        return new SKPoint(
            float.Lerp(inside % _width, outside % _width, share), float.Lerp(inside / _width, outside / _width, share));
    }

    private static void Simplify(List<SKPoint> points, int first, int last, List<SKPoint> kept)
    {
        var along = SKPoint.Normalize(points[last] - points[first]);
        var (farthest, distance) = (first, Tolerance);
        for (var i = first + 1; i < last; i++)
        {
            var offset = points[i] - points[first];
            // As the direction has length 1, this cross product is the distance from the line in
            // pixels.
            var aside = Math.Abs(offset.X * along.Y - offset.Y * along.X);
            if (aside > distance) (farthest, distance) = (i, aside);
        }

        if (farthest == first)
        {
            kept.Add(points[first]);
            return;
        }

        Simplify(points, first, farthest, kept);
        Simplify(points, farthest, last, kept);
    }

    private readonly record struct Crossing(int Inside, int Outside);
}
