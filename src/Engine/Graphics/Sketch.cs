using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>One frame as the painter took it down: every op in drawing order, and which drawable did which.</summary>
internal sealed class Sketch
{
    private readonly Dictionary<Drawable, int> _places = [];

    public List<PaintOp> Ops { get; } = [];

    public List<SketchItem> Items { get; } = [];

    /// <summary>What the whole window depends on: where the screen sits in it, and the colour behind everything.</summary>
    public (SKRectI Window, SKRectI View, SKColor Background) Setting { get; set; }

    public ReadOnlySpan<PaintOp> OpsOf(Range range) => CollectionsMarshal.AsSpan(Ops)[range];

    /// <summary>
    /// Where a drawable's item is, or -1. Frame after frame most things keep their place, so the guess is tried first and
    /// the places are only looked up, and indexed, when it fails.
    /// </summary>
    public int PlaceOf(Drawable drawable, int guess)
    {
        if ((uint)guess < (uint)Items.Count && Items[guess].Drawable == drawable) return guess;

        if (_places.Count == 0)
        {
            for (var i = 0; i < Items.Count; i++) _places[Items[i].Drawable] = i;
        }

        return _places.GetValueOrDefault(drawable, -1);
    }

    public void Add(SketchItem item) => Items.Add(item);

    /// <summary>Lets go of everything, so that nothing that has left the scene is held.</summary>
    public void Clear()
    {
        Ops.Clear();
        Items.Clear();
        _places.Clear();
        Setting = default;
    }
}

/// <summary>A drawable's part of a sketch: the ops that set its clip, its own ops, and the window pixels they touch.</summary>
internal readonly record struct SketchItem(Drawable Drawable, Range Clip, Range Own, SKRectI Bounds);
