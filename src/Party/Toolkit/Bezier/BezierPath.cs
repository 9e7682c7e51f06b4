namespace BezierMoving;

/// <summary>One cubic curve.</summary>
public sealed class BezierPath : Component
{
    private const int ControlPoints = 4;

    /// <summary>Start, start tangent, end tangent and end. They share a parent with whatever travels along them.</summary>
    public required SceneNode[] Points { get; init; }

    /// <summary>The curve as its points stand now. It runs on beyond 0 and 1.</summary>
    public Func<float, Vec> Snapshot()
    {
        if (Points.Length < ControlPoints) throw new InvalidOperationException($"A path has {Points.Length} points, not four.");

        var p = Array.ConvertAll(Points[..ControlPoints], point => point.LocalPosition.Flat);
        return t =>
        {
            var u = 1 - t;
            return p[0] * (u * u * u) + p[1] * (3 * u * u * t) + p[2] * (3 * u * t * t) + p[3] * (t * t * t);
        };
    }
}
