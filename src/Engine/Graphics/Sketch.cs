using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>One frame as the painter took it down: every op in drawing order, and which drawable did which.</summary>
internal sealed class Sketch
{
    private readonly Dictionary<Drawable, int> _places = [];

    public List<PaintOp> Ops { get; } = [];

    public List<SketchItem> Items { get; } = [];

    public WindowSetting Setting { get; set; }

    public ReadOnlySpan<PaintOp> OpsOf(Range range) => CollectionsMarshal.AsSpan(Ops)[range];

    public static bool Alike(ReadOnlySpan<PaintOp> some, ReadOnlySpan<PaintOp> others)
    {
        if (some.Length != others.Length) return false;
        for (var i = 0; i < some.Length; i++)
        {
            if (!some[i].Looks(others[i])) return false;
        }

        return true;
    }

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

    /// <summary>The first drawable that paints otherwise than in another sketch, or none.</summary>
    public Drawable? FirstUnlike(Sketch other)
    {
        for (var i = 0; i < Math.Max(Items.Count, other.Items.Count); i++)
        {
            if (i >= Items.Count || i >= other.Items.Count) return (i < Items.Count ? Items : other.Items)[i].Drawable;

            var (mine, theirs) = (Items[i], other.Items[i]);
            if (mine.Drawable != theirs.Drawable || !Alike(OpsOf(mine.Clip), other.OpsOf(theirs.Clip))
                || !Alike(OpsOf(mine.Own), other.OpsOf(theirs.Own)))
            {
                return mine.Drawable;
            }
        }

        return null;
    }

    /// <summary>Lets go of everything, so that nothing that has left the scene is held.</summary>
    public void Clear()
    {
        Ops.Clear();
        Items.Clear();
        _places.Clear();
        Setting = default;
    }
}

/// <summary>What the whole window depends on: where the screen sits in it, and the colour behind everything.</summary>
internal readonly record struct WindowSetting(SKRectI Window, SKRectI View, SKColor Background);

/// <summary>A drawable's part of a sketch: the ops that set its clip, its own ops, and the window pixels they touch.</summary>
internal readonly record struct SketchItem(Drawable Drawable, Range Clip, Range Own, SKRectI Bounds);
