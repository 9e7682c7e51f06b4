/*
 * Drives a car along Bezier paths in a headless run and compares its place and angle at chosen
 * times. The straight paths built by Line make those places easy to work out by hand. One test
 * covers the looping route and what switching the component or its node does to it; the other a
 * path with too few points.
 */
using BezierMoving;

namespace Party.Tests.Toolkit;

public sealed class MovableObjectTests
{
    [Fact]
    public void It_follows_the_chain_facing_forwards_keeps_one_route_and_starts_afresh_on_a_node_switched_back_on()
    {
        using var run = HeadlessRun.StartEmpty();
        var car = Stage.Scene.Root.AddChild("Car");
        var mover = car.Add(new MovableObject
        {
            _bezierPaths = [Line((0, 0), (3, 0)), Line((3, 0), (3, 3))],
            _object = car,
            _speed = 1,
            _speedCurve = seconds => seconds,
            _pauseBetweenPaths = 1,
            _zRotation = 10,
        });

        run.Wait(0.25f);
        // Switching just the component off and on must neither restart the route nor add a second
        // one: after another 0.25 s the car is expected at 1.5, half way, not at 0.75.
        mover.Enabled = false;
        mover.Enabled = true;
        (float, Vec, float)[] checkpoints = [(0.25f, (1.5f, 0), 280), (2, (3, 1.5f), 10), (2, (1.5f, 0), 280)];
        foreach (var (seconds, at, angle) in checkpoints)
        {
            // Each path takes 1 s and is followed by a pause of 1 s. At 0.5 s the car is half
            // along the first path, at 2.5 s half up the second, and at 4.5 s on the first again.
            // Heading right gives 0 - 90 + 10 = -80, or 280; heading up gives 90 - 90 + 10 = 10.
            run.Wait(seconds);

            // Each path may take a step or two more than its second.
            Assert.InRange(car.LocalPosition.DistanceTo(at), 0, 0.3f);
            Assert.Equal(angle, car.Angle, 0.1);
        }

        // Switching the node off ends the route; on again, it starts afresh.
        car.Active = false;
        run.Wait(1);
        car.Active = true;
        run.Wait(0.25f);
        // A quarter second into a new route is a quarter of 3, so 0.75; a resumed route would be
        // elsewhere.
        Assert.InRange(car.LocalPosition.DistanceTo((0.75f, 0)), 0, 0.1f);
    }

    [Fact]
    public void A_path_short_of_points_ends_the_route_with_a_clear_fault()
    {
        using var run = HeadlessRun.StartEmpty();
        var car = Stage.Scene.Root.AddChild("Car");
        // One point short of the four that Line supplies; the fault has to name the count it
        // found.
        var path = new BezierPath { Points = [car, car, car] };
        car.Add(new MovableObject { _bezierPaths = [path], _object = car, _speedCurve = _ => 1 });
        run.Step();

        Assert.Contains("3 points", Assert.Single(run.Device.TakeFaults()));
    }

    /// <summary>
    /// Four points at 0, 1/3, 2/3 and 1 of the way make a cubic Bezier run evenly, so half the time
    /// is half the distance.
    /// </summary>
    private static BezierPath Line(Vec from, Vec to) => new()
    {
        Points = [.. Enumerable.Range(0, 4).Select(i => new SceneNode("Point") { Position = Vec.Lerp(from, to, i / 3f) })],
    };
}
