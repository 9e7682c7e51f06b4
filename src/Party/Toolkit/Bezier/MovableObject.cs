namespace BezierMoving;

/// <summary>Drives a node along a chain of curves, over and over, with its top facing the way it goes.</summary>
public sealed class MovableObject : Component
{
    private const float StepSeconds = 0.02f;

    public required BezierPath[] _bezierPaths;
    public required SceneNode _object;
    public float _speed;

    /// <summary>From the length of a step in seconds to a factor on <see cref="_speed"/>.</summary>
    public required Func<float, float> _speedCurve;
    public float _pauseBetweenPaths;
    public float _zRotation;

    private Routine? _route;

    // A route outlives the component's own switch until the chain ends, so there may still be one.
    protected override void OnEnabled()
    {
        if (_route is not { IsDone: false }) _route = RunStepped(TravelAsync);
    }

    private async Task TravelAsync()
    {
        var firstStep = Clock.Delta;
        while (IsRunning && _bezierPaths.Length > 0)
        {
            foreach (var path in _bezierPaths)
            {
                await FollowAsync(path.Snapshot(), firstStep);
                firstStep = StepSeconds;
                await Wait.Seconds(_pauseBetweenPaths);
            }
        }
    }

    // Steps have a fixed length, so the pace is the same at any frame rate.
    private async Task FollowAsync(Func<float, Vec> curve, float step)
    {
        for (float t = 0, unspent = 0; t < 1; unspent -= step)
        {
            t += _speed * _speedCurve(step);
            StepTo(curve(t));
            for (step = StepSeconds; unspent < step; unspent += Clock.Delta) await Wait.NextFrame();
        }
    }

    private void StepTo(Vec point)
    {
        var way = (point - _object.LocalPosition).Flat;
        var heading = way == Vec.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90;
        _object.Angles = (0, 0, heading + _zRotation);
        _object.LocalPosition = point;
    }
}
