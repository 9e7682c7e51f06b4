using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// Where two sketches differ, as a region of the view: the old and new place of every drawable that appeared, vanished,
/// changed or moved in the order.
/// </summary>
internal sealed class Damage : IDisposable
{
    /// <summary>More rectangles than this are shown merged, those that waste least first.</summary>
    private const int MostRects = 8;

    /// <summary>Beyond this many, merging them pair by pair costs more than it saves.</summary>
    private const int MostToSort = 64;

    /// <summary>Antialiasing may reach a little beyond the bounds of what is drawn.</summary>
    private const int Fringe = 1;

    private readonly SKRegion _region = new();

    /// <summary>The rectangles whose union is the region.</summary>
    private readonly List<SKRectI> _rects = [];
    private readonly List<int> _tails = [];
    private int[] _earlier = [];
    private int[] _links = [];
    private bool[] _inOrder = [];
    private bool[] _matched = [];
    private SKRectI _view;

    /// <summary>The pixels to draw again, all inside the view; empty when the two sketches look alike.</summary>
    public SKRegion Region => _region;

    /// <summary>Whether what is drawn over these window pixels is drawn again.</summary>
    public static bool Touches(SKRegion region, SKRect bounds) => region.Intersects(SKRectI.Ceiling(bounds, outwards: true));

    /// <summary>Finds the pixels in which the two differ.</summary>
    public void Between(Sketch before, Sketch now)
    {
        _rects.Clear();
        _view = now.Setting.View;
        Grow(ref _earlier, now.Items.Count);
        Grow(ref _matched, before.Items.Count);
        Array.Clear(_matched, 0, before.Items.Count);

        for (int i = 0, next = 0; i < now.Items.Count; i++)
        {
            var place = _earlier[i] = before.PlaceOf(now.Items[i].Drawable, next);
            if (place < 0) continue;

            _matched[place] = true;
            next = place + 1;
        }

        FindOrder(now.Items.Count);
        for (var i = 0; i < now.Items.Count; i++) Compare(before, now, i);
        for (var j = 0; j < before.Items.Count; j++)
        {
            if (!_matched[j]) Add(before.Items[j].Bounds);
        }

        _region.SetRects(CollectionsMarshal.AsSpan(_rects));
        Enclose(now);
    }

    /// <summary>Damages the whole view.</summary>
    public void All(SKRectI view)
    {
        _region.SetRect(view);
        _rects.Clear();
        _rects.Add(view);
    }

    /// <summary>A few window rectangles that cover the damage, for showing it.</summary>
    public List<SKRectI> ToShow()
    {
        // Merged from the rectangles that made the region, since walking the region itself allocates.
        Merge();
        return _rects;
    }

    public void Dispose() => _region.Dispose();

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length) array = new T[Math.Max(length, array.Length * 2)];
    }

    /// <summary>
    /// Adds the old and new bounds of each drawing op that changed, so that a rig whose hand waves is drawn again round the
    /// hand alone. Where a clip or a layer changed, those of every drawing op, since only they show it: a rig that fades
    /// is drawn again round its pieces, not over all the space between them. False, having added nothing, if the ops differ
    /// in number or in kind.
    /// </summary>
    private bool AddChanges(ReadOnlySpan<PaintOp> old, ReadOnlySpan<PaintOp> @new)
    {
        if (old.Length != @new.Length) return false;

        var all = false;
        for (var i = 0; i < old.Length; i++)
        {
            if (old[i].Looks(@new[i]) || (old[i].Draws && @new[i].Draws)) continue;
            if (old[i].Kind != @new[i].Kind) return false;

            all = true;
        }

        for (var i = 0; i < old.Length; i++)
        {
            if (!old[i].Draws || (!all && old[i].Looks(@new[i]))) continue;

            Add(SKRectI.Ceiling(old[i].Bounds, outwards: true));
            Add(SKRectI.Ceiling(@new[i].Bounds, outwards: true));
        }

        return true;
    }

    private void Compare(Sketch before, Sketch now, int i)
    {
        var item = now.Items[i];
        if (_earlier[i] < 0)
        {
            Add(item.Bounds);
            return;
        }

        var old = before.Items[_earlier[i]];
        if (_inOrder[i] && Sketch.Alike(before.OpsOf(old.Clip), now.OpsOf(item.Clip)) && AddChanges(before.OpsOf(old.Own), now.OpsOf(item.Own)))
        {
            return;
        }

        Add(old.Bounds);
        Add(item.Bounds);
    }

    /// <summary>
    /// Marks the drawables that kept their order among themselves: the longest run of them whose places before rise. Any two
    /// that changed places have one outside it, which is drawn again where it was and where it is.
    /// </summary>
    private void FindOrder(int count)
    {
        Grow(ref _links, count);
        Grow(ref _inOrder, count);
        Array.Clear(_inOrder, 0, count);
        _tails.Clear();
        for (var i = 0; i < count; i++)
        {
            if (_earlier[i] < 0) continue;

            var (low, high) = (0, _tails.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (_earlier[_tails[middle]] < _earlier[i]) low = middle + 1;
                else high = middle;
            }

            _links[i] = low > 0 ? _tails[low - 1] : -1;
            if (low == _tails.Count) _tails.Add(i);
            else _tails[low] = i;
        }

        for (var i = _tails.Count > 0 ? _tails[^1] : -1; i >= 0; i = _links[i]) _inOrder[i] = true;
    }

    private void Add(SKRectI bounds)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0) return;

        bounds.Inflate(Fringe, Fringe);
        bounds.Intersect(_view);
        if (bounds.Width > 0 && bounds.Height > 0) _rects.Add(bounds);
    }

    /// <summary>
    /// Grows the region until every smoothed op that touches it lies wholly inside: a clip that cuts across a smoothed edge,
    /// however far from the pixels in question, changes how the edge is smoothed.
    /// </summary>
    private void Enclose(Sketch now)
    {
        for (var grew = !_region.IsEmpty; grew;)
        {
            grew = false;
            foreach (ref readonly var op in now.OpsOf(..))
            {
                if (!op.Draws || op.Extent.IsEmpty || !Touches(_region, op.Bounds)) continue;

                var extent = SKRectI.Ceiling(op.Extent, outwards: true);
                if (_region.Contains(extent)) continue;

                _region.Op(extent, SKRegionOperation.Union);
                _rects.Add(extent);
                grew = true;
            }
        }
    }

    private void Merge()
    {
        if (_rects.Count > MostToSort) Collapse();
        JoinOverlapping();
        while (_rects.Count > MostRects) JoinCheapestPair();
    }

    private void Collapse()
    {
        var all = _rects[0];
        foreach (var rect in _rects) all.Union(rect);
        _rects.Clear();
        _rects.Add(all);
    }

    private void JoinOverlapping()
    {
        // A rectangle that grows may meet one that it was already compared with.
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < _rects.Count; i++)
            {
                for (var j = _rects.Count - 1; j > i; j--)
                {
                    if (!_rects[i].IntersectsWithInclusive(_rects[j])) continue;

                    _rects[i] = SKRectI.Union(_rects[i], _rects[j]);
                    _rects.RemoveAt(j);
                    joined = true;
                }
            }
        }
    }

    private void JoinCheapestPair()
    {
        var (best, bestI, bestJ) = (long.MaxValue, 0, 1);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var waste = Area(SKRectI.Union(_rects[i], _rects[j])) - Area(_rects[i]) - Area(_rects[j]);
                if (waste < best) (best, bestI, bestJ) = (waste, i, j);
            }
        }

        _rects[bestI] = SKRectI.Union(_rects[bestI], _rects[bestJ]);
        _rects.RemoveAt(bestJ);
        JoinOverlapping();
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
