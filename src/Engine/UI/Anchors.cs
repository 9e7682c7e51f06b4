namespace Engine.UI;

/// <summary>
/// Two points of the parent's rectangle, as shares from its bottom left. Where they coincide the node has a size of its
/// own; where they lie apart it stretches with the parent.
/// </summary>
public readonly record struct Anchors(Vec Min, Vec Max)
{
    public static Anchors Centre => At(0.5f, 0.5f);

    public static Anchors Fill => new((0, 0), (1, 1));

    public static Anchors TopLeft => At(0, 1);

    public static Anchors Top => At(0.5f, 1);

    public static Anchors TopRight => At(1, 1);

    public static Anchors Left => At(0, 0.5f);

    public static Anchors Right => At(1, 0.5f);

    public static Anchors BottomLeft => At(0, 0);

    public static Anchors Bottom => At(0.5f, 0);

    public static Anchors BottomRight => At(1, 0);

    public static Anchors At(float x, float y) => new((x, y), (x, y));

    /// <summary>As wide as the parent, at a share of its height.</summary>
    public static Anchors Across(float y) => new((0, y), (1, y));

    /// <summary>As high as the parent, at a share of its width.</summary>
    public static Anchors Down(float x) => new((x, 0), (x, 1));
}
