/*
 * Exercises the toolkit's helpers for shuffling, timed moves, fades, rocking, opacity, world
 * positions and clip sequences against a headless run of the engine. xUnit builds a new instance
 * of the class for each test, so the fields give every test its own empty stage with a host and a
 * node on it. Routines are either started on the host and watched while the run is stepped, or
 * driven to their end through the run's Await.
 */
using OrrimUtils;
using OrrimUtils.CustomListExtension;
using OrrimUtils.CustomRigraAnimationExtension;
using OrrimUtils.CustomSceneNodeExtension;
using OrrimUtils.CustomTransformExtension;
using QVToolkitUtilities.AppUtils.GeneralUtils;

namespace Party.Tests.Toolkit.Helpers;

public sealed class HelperTests : IDisposable
{
    /// <summary>
    /// Has to stay the first field: initialisers run in textual order, and the two below already
    /// use the stage that this run starts.
    /// </summary>
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly Group _host = Stage.Scene.Root.AddChildWith(new Group());
    private readonly SceneNode _node = Stage.Scene.Root.AddChild("Thing");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_shuffle_gives_every_order_about_equally_often()
    {
        Action<List<int>>[] shuffles = [list => list.Shuffle(), Collections.Shuffle, list => ActionsUtils.ShuffleList(list)];
        foreach (var shuffle in shuffles)
        {
            // 6000 shuffles over 6 possible orders give about 1000 each. A biased shuffle that
            // swaps each place with any of the three would give 4/27 or 5/27 of the runs, about
            // 889 or 1111, so the band of 900 to 1100 is narrow enough to tell them apart.
            var orders = Enumerable.Range(0, 6000).CountBy(_ =>
            {
                List<int> list = [1, 2, 3];
                shuffle(list);
                return string.Concat(list);
            }).ToList();

            Assert.Equal(6, orders.Count);
            Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
        }
    }

    [Fact]
    public void A_timed_move_goes_at_an_even_pace_and_lands_exactly()
    {
        _run.Step();
        _host.RunStepped(ActionsUtils.MoveOverSeconds(_node, (10, 0, 2), 1));
        _run.Wait(0.5f);
        // Ten units in one second puts X near 5 at half time; the 0.2 either way allows for about
        // 0.02 s of frame rounding.
        Assert.InRange(_node.Position.X, 4.8f, 5.2f);
        _run.Wait(0.6f);
        Assert.Equal(new Vec(10, 0, 2), _node.Position);
    }

    [Fact]
    public void A_destroyed_object_does_not_get_the_last_step()
    {
        _run.Step();
        // So short a move would be over by the next step, so a node still at zero shows that the
        // final placement was skipped, while IsDone shows that the routine ended all the same.
        var move = _host.RunStepped(ActionsUtils.MoveOverSeconds(_node, (10, 0), 0.001f));
        _node.DestroyNow();
        _run.Step();

        Assert.Equal((true, Vec.Zero), (move.IsDone, _node.Position));
    }

    [Fact]
    public void A_move_along_x_flattens_the_depth_and_a_fade_keeps_the_colour()
    {
        _node.Position = (0, 2, 5);
        var sprite = _node.Add(new Sprite { Colour = new Colour(1, 0, 0) });
        _run.Await(ActionsUtils.MoveByXOverSpeed(_node, 4));
        _run.Await(ActionsUtils.FadeOverTime(_node, 0, 0.2f));

        Assert.Equal((new Vec(4, 2), new Colour(1, 0, 0, 0)), (_node.Position, sprite.Colour));
    }

    [Theory]
    [InlineData(true, -15, 15, 0)]
    [InlineData(false, -5, 15, 5)]
    public void The_wiggle_ends_upright_and_the_shake_where_it_began(bool wiggle, float least, float most, float end)
    {
        List<float> angles = [];
        _node.Angle = 5;
        _run.Step();
        // Measured from 0 so that a lean to the other side reads as a negative angle. The wiggle
        // swings 15 either way about upright, the shake 10 either way about the starting 5, hence
        // -5 to 15.
        _run.Stepped += () => angles.Add(Degrees.Between(0, _node.Angle));
        _host.RunStepped(wiggle ? ActionsUtils.ActionWrong(_host, _node) : () => _node.DoShake());
        _run.Wait(0.8f);

        // Angles are sampled once a step and can miss the very peak, so the extremes get a wide
        // tolerance and the resting angle a tight one.
        Assert.Equal(least, angles.Min(), 3f);
        Assert.Equal(most, angles.Max(), 3f);
        Assert.Equal(end, angles[^1], 0.01f);
    }

    [Fact]
    public void Recursive_setters_reach_the_active_nodes_below()
    {
        var (shown, hidden) = (_node.AddChildWith(new Sprite()), _node.AddChildWith(new Sprite()));
        hidden.Node.Active = false;
        _node.SetOpacity(0.2f);
        Assert.Equal(1, shown.Alpha);

        _node.SetOpacity(0.5f, recursively: true);
        Assert.Equal((0.5f, 1), (shown.Alpha, hidden.Alpha));
    }

    [Fact]
    public void A_world_position_counts_from_the_bottom_left_and_a_flat_one_keeps_the_depth()
    {
        _node.SetToWorldPosition((0, 0, 5));
        // Two coordinates leave the depth of 5 from the call before in place.
        _node.SetToWorldPosition((1, 0));

        Assert.Equal(0, _node.Position.DistanceTo((Camera.Main.View.Left + 1, Camera.Main.View.Bottom, 5)), 0.001f);
    }

    [Fact]
    public void Only_the_last_clip_of_a_sequence_loops()
    {
        var rig = _node.AddRig(BuiltIn.In("Cast").Rig("pelko").With("a", new RigClip(0.2f)).With("b", new RigClip(0.3f)));
        List<string> passes = [];
        rig.Completed += play => passes.Add(play.Name);
        rig.AnimateRigra(["a", "b"], 0, loop: true);
        // 0.2 + 0.3 + 0.3 s, with nothing for the missing clip, plus 0.1 makes 0.9 s: past the
        // second pass of b at 0.8, but short of a third at 1.1.
        _run.Wait(rig.RigraAnimationsTime(["a", "b", "b", "missing"]) + 0.1f);

        Assert.Equal(["a", "b", "b"], passes);
    }
}
