using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>What is on screen, from back to front, with the fading and clipping that each thing inherits.</summary>
internal sealed class DrawList
{
    private const int NoClip = -1;

    /// <summary>Sorting by insertion beats a sort up to about this many moves for each item.</summary>
    private const int MovesPerItem = 4;

    private readonly List<(Clip Clip, int Outer)> _clips = [];

    public List<Item> Items { get; } = [];

    public void Collect(List<SceneNode> roots)
    {
        Clear();
        foreach (var root in roots) Visit(root, new Inherited(null, 1, true, NoClip));

        // Interface is drawn as it stands, so the list mostly comes out in order, or nearly.
        var items = CollectionsMarshal.AsSpan(Items);
        if (!TrySortNearlyInOrder(items)) items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>Once the list has been used, so that it holds on to nothing that has left the scene.</summary>
    public void Clear()
    {
        Items.Clear();
        _clips.Clear();
    }

    public void ApplyClips(int clip, Painter painter)
    {
        for (; clip != NoClip; clip = _clips[clip].Outer) _clips[clip].Clip.Apply(painter);
    }

    public bool ClipsAdmit(int clip, Vec world) =>
        clip == NoClip || (_clips[clip].Clip.Admits(world) && ClipsAdmit(_clips[clip].Outer, world));

    /// <summary>
    /// Sorts by insertion, which costs a pass and a move for each place that an item is out; gives up, leaving the items
    /// in some order, once that costs more than a sort would.
    /// </summary>
    private static bool TrySortNearlyInOrder(Span<Item> items)
    {
        var movesLeft = MovesPerItem * items.Length;
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var j = i;
            for (; j > 0 && items[j - 1].Rank.CompareTo(item.Rank) > 0; j--)
            {
                if (--movesLeft < 0)
                {
                    items[j] = item;
                    return false;
                }

                items[j] = items[j - 1];
            }

            items[j] = item;
        }

        return true;
    }

    private void Visit(SceneNode node, Inherited inherited)
    {
        // What a rig carries is painted by the rig, between its own pieces.
        if (!node.IsActive || node is BoneNode { IsPaintedByRig: true }) return;

        var parts = node.DrawParts;
        foreach (var passed in parts.Passed)
        {
            if (passed is UiCanvas { IsRunning: false }) return;
            if (passed.IsRunning) inherited = Inherit(inherited, passed);
        }

        foreach (var drawable in parts.Drawables)
        {
            if (!drawable.IsRunning) continue;

            var rank = inherited.CanvasOrder is { } order
                ? (1, order, 0, Items.Count)
                : (0, drawable.Order, -node.Depth, Items.Count);
            Items.Add(new Item(drawable, inherited, rank));
        }

        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++) Visit(children[i], inherited);
    }

    private Inherited Inherit(Inherited outer, Component component)
    {
        switch (component)
        {
            case UiCanvas canvas:
                return outer with { CanvasOrder = canvas.Order, CatchesTouches = outer.CatchesTouches && canvas.CatchesTouches };
            case Group group:
                return outer with
                {
                    Alpha = outer.Alpha * group.Alpha,
                    CatchesTouches = outer.CatchesTouches && group.CatchesTouches,
                };
            case Clip clip:
                _clips.Add((clip, outer.Clip));
                return outer with { Clip = _clips.Count - 1 };
            default:
                return outer;
        }
    }

    public readonly record struct Inherited(int? CanvasOrder, float Alpha, bool CatchesTouches, int Clip);

    public readonly record struct Item(
        Drawable Drawable, Inherited Inherited, (int Layer, int Order, float Nearness, int Place) Rank);
}
