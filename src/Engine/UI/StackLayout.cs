/*
 * Arranges children along Direction, where they share the room, and across it, where each is
 * fitted alone. Measure turns a child into a Wish, which PreferredSize adds up or takes the
 * largest of, and which Arrange turns into a length and a place. Widths have to be arranged before
 * heights, since a preferred height may depend on the width.
 */
namespace Engine.UI;

/// <summary>
/// A row or a column. Children get their preferred sizes; spare room goes to the flexible ones, and a lack is shared.
/// </summary>
public class StackLayout : GroupLayout
{
    public Axis Direction { get; set => Looks.Set(ref field, value); } = Axis.Vertical;

    public float Spacing { get; set => Looks.Set(ref field, value); }

    /// <summary>While off, children keep the width that they have.</summary>
    public bool SetsWidths { get; set => Looks.Set(ref field, value); } = true;

    public bool SetsHeights { get; set => Looks.Set(ref field, value); } = true;

    /// <summary>Treats every child as flexible in width.</summary>
    public bool StretchesWidths { get; set => Looks.Set(ref field, value); }

    public bool StretchesHeights { get; set => Looks.Set(ref field, value); }

    public bool Reversed { get; set => Looks.Set(ref field, value); }

    public override float? PreferredSize(Axis axis)
    {
        var members = Members();
        var size = axis == Direction ? Gaps(members) : 0;
        foreach (var child in members)
        {
            var preferred = Measure(child, axis).Preferred;
            size = axis == Direction ? size + preferred : Math.Max(size, preferred);
        }

        return size + Padding.Total(axis);
    }

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        // Members refills its list on each call, so reversing it in place lasts for this pass
        // only.
        if (Reversed) members.Reverse();
        if (axis == Direction) ArrangeAlong(members, axis);
        else ArrangeAcross(members, axis);
    }

    private void ArrangeAcross(List<UiNode> members, Axis axis)
    {
        foreach (var child in members)
        {
            var (min, preferred, flex) = Measure(child, axis);
            // A flexible child fills the room and others are capped by it, but the minimum wins
            // even if it overflows.
            var length = Math.Max(min, flex > 0 ? Room(axis) : Math.Min(preferred, Room(axis)));
            Place(child, axis, StartOf(length, axis), length);
        }
    }

    private void ArrangeAlong(List<UiNode> members, Axis axis)
    {
        var wishes = members.Count <= 256 ? stackalloc Wish[members.Count] : new Wish[members.Count];
        // Gaps count in both the minimum and the preferred total, so a lack of room shrinks
        // children and not gaps.
        var total = new Wish(Gaps(members), Gaps(members), 0);
        for (var i = 0; i < wishes.Length; i++)
        {
            var wish = wishes[i] = Measure(members[i], axis);
            total = new Wish(total.Min + wish.Min, total.Preferred + wish.Preferred, total.Flex + wish.Flex);
        }

        var room = Room(axis);
        // How far each child gets from its minimum to its preferred length. Totals of 100 and 300
        // in a room of 200 give 0.5; a room below 100 gives 0, and the children overflow.
        var granted = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        var spare = total.Flex > 0 ? Math.Max(0, room - total.Preferred) : 0;
        var start = StartOf(float.Lerp(total.Min, total.Preferred, granted) + spare, axis);
        for (var i = 0; i < wishes.Length; i++)
        {
            // Spare room is split by weight: 60 over flexes of 1 and 2 adds 20 and 40.
            var length =
                float.Lerp(wishes[i].Min, wishes[i].Preferred, granted) + (spare > 0 ? spare * wishes[i].Flex / total.Flex : 0);
            Place(members[i], axis, start, length);
            start += length + Spacing;
        }
    }

    private float Gaps(List<UiNode> members) => Spacing * Math.Max(0, members.Count - 1);

    private Wish Measure(UiNode child, Axis axis)
    {
        var (sets, stretches) = axis == Axis.Horizontal ? (SetsWidths, StretchesWidths) : (SetsHeights, StretchesHeights);
        // With equal minimum and preferred lengths and no flex, the child is neither shrunk nor
        // stretched.
        if (!sets) return new Wish(child.Size.On(axis), child.Size.On(axis), 0);

        var hints = Layout.HintsOf(child);
        var flex = Math.Max(hints?.Flex.On(axis) ?? 0, stretches ? 1 : 0);
        // Layout.PreferredSize already respects MinSize, so the preferred length does not fall
        // below the minimum.
        return new Wish(hints?.MinSize.On(axis) ?? 0, Layout.PreferredSize(child, axis), flex);
    }

    private readonly record struct Wish(float Min, float Preferred, float Flex);
}
