namespace Engine.UI;

/// <summary>A node with a rectangle, anchored in its parent's. Its units are those of its canvas.</summary>
public sealed class UiNode(string name) : SceneNode(name)
{
    private Vec? _reportedSize;

    // Each size asks the parent's, up to the canvas; layout and drawing ask many times a frame.
    private Vec? _size;
    private LayoutParts? _layoutParts;

    /// <summary>Changing them keeps <see cref="Offset"/> and <see cref="ExtraSize"/>.</summary>
    public Anchors Anchors
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Reshaped();
        }
    } = Anchors.Centre;

    /// <summary>The point of the rectangle that is the node's position, as shares from its bottom left.</summary>
    public Vec Pivot
    {
        get;
        set
        {
            if (field != value) Moved();
            field = value;
        }
    } = (0.5f, 0.5f);

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vec Offset
    {
        get => OffsetFromOrigin;
        set => OffsetFromOrigin = value;
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vec ExtraSize
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Reshaped();
        }
    }

    public Vec Size
    {
        get => _size ??= (AnchoredSize + ExtraSize).Flat;
        set => ExtraSize = value - AnchoredSize;
    }

    /// <summary>In the node's own space.</summary>
    public Area Rect
    {
        get
        {
            var size = Size;
            var (low, high) = (-Pivot * size, (Vec.One - Pivot) * size);
            return new Area(low.X, low.Y, high.X, high.Y);
        }
    }

    public Area WorldRect => Rect.Transformed(WorldMatrix);

    private protected override Vec Origin => ParentRect.At(Anchors.Min + (Anchors.Max - Anchors.Min) * Pivot);

    private Area ParentRect => (Parent as UiNode)?.Rect ?? default;

    internal LayoutParts LayoutParts => _layoutParts ??= LayoutParts.Of(this);

    private Vec AnchoredSize => Anchors.Min == Anchors.Max ? Vec.Zero : ParentRect.Size * (Anchors.Max - Anchors.Min);

    /// <summary>Stretches the node over its parent, less the insets.</summary>
    public UiNode Fill(Insets insets = default)
    {
        Anchors = Anchors.Fill;
        ExtraSize = (-insets.Left - insets.Right, -insets.Top - insets.Bottom);
        Offset = new Vec(insets.Left, insets.Bottom) + ExtraSize * Pivot;
        return this;
    }

    internal override void ComponentsChanged()
    {
        base.ComponentsChanged();
        _layoutParts = null;
    }

    private protected override void Relinked() => Reshaped();

    private void Reshaped()
    {
        ForgetSizes();
        Moved();
    }

    /// <summary>
    /// A size that follows the parent's is only ever known while the parent's is, so the branch needs forgetting only as
    /// far down as sizes are known.
    /// </summary>
    private void ForgetSizes()
    {
        _size = null;
        var children = ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiNode { _size: not null } box) box.ForgetSizes();
        }
    }

    internal void ReportSize()
    {
        if (_reportedSize?.DistanceTo(Size) < 0.01f) return;

        _reportedSize = Size;
        Send(this, static (Component component, UiNode _) => component.OnResized());
    }
}
