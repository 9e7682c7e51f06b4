namespace Engine.UI;

/// <summary>Places the switched-on children of a <see cref="UiNode"/>, in sibling order, from the top left.</summary>
public abstract class GroupLayout : Component, ILayoutSource
{
    private readonly List<UiNode> _members = [];

    public Insets Padding { get; set => Looks.Set(ref field, value); }

    /// <summary>Where the children go when there is room to spare, as shares from the bottom left.</summary>
    public Vec Alignment { get; set => Looks.Set(ref field, value); } = (0, 1);

    /// <summary>Mirrors the whole layout, for scripts that are read from the right.</summary>
    public bool RightToLeft { get; set => Looks.Set(ref field, value); }

    private protected UiNode Box => (UiNode)Node;

    public abstract float? PreferredSize(Axis axis);

    internal abstract void Arrange(Axis axis);

    /// <summary>The children that take part. The list is reused.</summary>
    private protected List<UiNode> Members()
    {
        _members.Clear();
        var children = Node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiNode { Active: true } child && Layout.HintsOf(child)?.Ignored != true) _members.Add(child);
        }

        return _members;
    }

    private protected float Room(Axis axis) => Box.Size.On(axis) - Padding.Total(axis);

    /// <summary>Where something of the given length starts, from the left or the top.</summary>
    private protected float StartOf(float length, Axis axis) =>
        Padding.Leading(axis) + (Room(axis) - length) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    private protected void Place(UiNode child, Axis axis, float start, float length)
    {
        if (RightToLeft && axis == Axis.Horizontal) start = Box.Size.X - start - length;

        var size = child.Size.With(axis, length);
        child.Anchors = Anchors.TopLeft;
        child.Size = size;
        var offset = axis == Axis.Horizontal ? start + length * child.Pivot.X : -start - length * (1 - child.Pivot.Y);
        child.Offset = child.Offset.With(axis, offset);
    }
}
