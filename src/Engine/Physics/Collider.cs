using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A box or an oval in the world that catches touches and sets off triggers. While it is off, or scaled to nothing, it is
/// not there at all.
/// </summary>
public sealed class Collider : Component
{
    private const int OvalCorners = 24;

    private static readonly RunLocal<List<Collider>> _running = new(() => []);

    /// <summary>In the node's own space.</summary>
    public required Vec Size { get; set; }

    public Vec Centre { get; set; }

    public bool IsOval { get; set; }

    /// <summary>Whether overlaps with other colliders are reported to each <see cref="ITriggerTarget"/> on both nodes.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// Of overlapping colliders the highest is touched. By default, the order of what is drawn on or beneath the node.
    /// </summary>
    public int? Order { get; set; }

    /// <summary>In the world, whether or not it is on.</summary>
    public Area Bounds => Area.Around(Centre, Size).Transformed(Node.WorldMatrix);

    public bool IsPresent => IsRunning && Size.X * Size.Y * Node.WorldMatrix.GetDeterminant() != 0;

    /// <summary>All that are switched on, on active nodes.</summary>
    public static IReadOnlyList<Collider> All => Running;

    internal static List<Collider> Running => _running.Value;

    /// <summary>Lets triggers see that it was away, even for less than a frame.</summary>
    internal int TimesEnabled { get; private set; }

    private int CornerCount => IsOval ? OvalCorners : 4;

    public static Collider Box(float width, float height, Vec centre = default) =>
        new() { Size = (width, height), Centre = centre };

    public static Collider Circle(float radius, Vec centre = default) =>
        new() { Size = (2 * radius, 2 * radius), Centre = centre, IsOval = true };

    /// <summary>The colliders that cover a world point, topmost first.</summary>
    public static List<Collider> At(Vec point, string? layer = null)
    {
        List<Collider> hits = [];
        foreach (var collider in Running)
        {
            if ((layer is null || collider.Node.Layer == layer) && collider.Contains(point)) hits.Add(collider);
        }

        if (hits.Count > 1) hits.Sort(static (a, b) => b.CompareHeight(a));
        return hits;
    }

    public bool Contains(Vec point)
    {
        if (!IsPresent || Node.ToLocal(point) is not { } local) return false;

        var (x, y) = (2 * (local.X - Centre.X) / Size.X, 2 * (local.Y - Centre.Y) / Size.Y);
        return IsOval ? x * x + y * y <= 1 : Math.Max(Math.Abs(x), Math.Abs(y)) <= 1;
    }

    public bool Overlaps(Collider other)
    {
        if (!IsPresent || !other.IsPresent || !Bounds.Overlaps(other.Bounds)) return false;

        var mine = Corners(stackalloc Vector2[CornerCount]);
        var theirs = other.Corners(stackalloc Vector2[other.CornerCount]);
        return !HasSeparatingEdge(mine, theirs) && !HasSeparatingEdge(theirs, mine);
    }

    protected override void OnEnabled()
    {
        TimesEnabled++;
        Running.Add(this);
    }

    protected override void OnDisabled() => Running.Remove(this);

    private int CompareHeight(Collider other)
    {
        var byOrder = Height().CompareTo(other.Height());
        return byOrder != 0 ? byOrder : Node.ComparePlace(other.Node);
    }

    private (int Order, float Nearness) Height() => (Order ?? Node.FindBelow<Drawable>()?.Order ?? 0, -Node.Depth);

    private Span<Vector2> Corners(Span<Vector2> corners)
    {
        var reach = Size * (IsOval ? 0.5f : MathF.Sqrt(0.5f));
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = Node.ToWorld(Centre + reach * Vec.Towards(45 + 360f * i / corners.Length));
            corners[i] = new Vector2(corner.X, corner.Y);
        }

        return corners;
    }

    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> shape, ReadOnlySpan<Vector2> other)
    {
        // Both shapes are symmetric about their middles, so half of the edges give every direction.
        for (var i = 0; i < shape.Length / 2; i++)
        {
            var edge = shape[i + 1] - shape[i];
            var across = new Vector2(edge.Y, -edge.X);
            var (mine, theirs) = (Shadow(shape, across), Shadow(other, across));
            if (mine.Max < theirs.Min || theirs.Max < mine.Min) return true;
        }

        return false;
    }

    private static (float Min, float Max) Shadow(ReadOnlySpan<Vector2> corners, Vector2 direction)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            var along = Vector2.Dot(corner, direction);
            (min, max) = (Math.Min(min, along), Math.Max(max, along));
        }

        return (min, max);
    }
}
