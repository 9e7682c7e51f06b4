/*
 * Checks the movement and sound of the animation components on a single node called Toy. The
 * constructor gives the scene touch input and the node a collider, both needed for taps to land;
 * each test then adds the component it studies. TapAndWait drives the node by finger, and Watch
 * samples a value on each step where the range of a motion matters.
 */
using Party.Cast;
using Party.Shell.Animations;

namespace Party.Tests.Shell.Animations;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Away from the origin, so an animation that ended at zero instead of at its starting place
    /// would be caught.
    /// </summary>
    private static readonly Vec _home = (1, 1);
    private static readonly Sound _pop = CastAssets.Sound("pop");

    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly SceneNode _node;

    public AnimationTests()
    {
        Stage.Scene.Root.AddTouchInput();
        _node = Stage.Scene.Root.AddChild("Toy", _home);
        _node.Add(Collider.Box(10, 10));
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 2, 1)]
    public void A_move_unit_leaves_its_place_or_comes_back_to_it(bool fromStart, float firstY, float lastY)
    {
        var unit = _node.Add(new MoveAnimationUnit { fromStart = fromStart, animationAudio = _pop });
        var move = unit.Run(unit.GetAnimation);
        // Read before any time passes: with fromStart the node is still at 1, without it the node
        // has already been put at 2 and will travel back.
        Assert.Equal(firstY, _node.Position.Y);

        _run.WaitUntil(() => move.IsDone, seconds: 1.1f);
        Assert.Equal(lastY, _node.Position.Y);
        Assert.Single(_run.Device.Sounds);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_tap_in_mid_jump_repeats_it_only_if_allowed_and_the_jump_ends_at_home(bool canForceRepeat, int sounds)
    {
        _node.Add(new JumpClickAnimation { canForceRepeat = canForceRepeat, clickSound = _pop, clickSoundDelayMS = 300 });
        TapAndWait(0.15f);
        // The sound is delayed by 300 ms, so 0.15 seconds after the tap the jump is under way but
        // still silent. The next tap therefore lands in mid-jump, and a second sound means the
        // jump was repeated.
        Assert.Empty(_run.Device.Sounds);
        Assert.True(_node.Position.Y > 3);

        TapAndWait(1.5f);
        Assert.Equal(sounds, _run.Device.Sounds.Count);
        Assert.Equal(_home, _node.Position);
    }

    [Fact]
    public void Taps_before_and_during_the_bobbing_do_not_shift_it()
    {
        _node.Add(new MoveIdleClickAnimation { startDelay = 0.5f });
        // The first tap falls within the half-second start delay and the second, 1.8 seconds
        // later, during the motion. Neither may move the range from 1 to 1.25.
        TapAndWait(1.8f);
        TapAndWait(1.3f);

        var heights = Watch(() => _node.Position.Y, seconds: 2);
        Assert.Equal(1, heights.Min(), 0.01f);
        Assert.Equal(1.25f, heights.Max(), 0.01f);
    }

    [Fact]
    public void By_default_a_rocker_rocks_fifteen_degrees_each_way_and_ignores_taps()
    {
        _node.Add(new RotateIdleClickAnimation { clickSound = _pop });
        TapAndWait(3);

        // The signed difference from zero makes the swing to one side read as -15 and not 345.
        var angles = Watch(() => Degrees.Between(0, _node.Angle), seconds: 5);
        Assert.Equal(-15, angles.Min(), 0.1f);
        Assert.Equal(15, angles.Max(), 0.1f);
        Assert.Empty(_run.Device.Sounds);
    }

    [Fact]
    public void A_forwarded_swell_returns_to_the_scale_of_its_first_tap()
    {
        var part = _node.AddChildWith(new ScaleIdleClickAnimation { idleAnimation = false });
        _node.Add(new ComplexClickAnimation { animations = [part] });
        TapAndWait(0.3f);
        // The scale is changed by hand between the taps. Ending at 1 and not 2 shows that the
        // resting scale was taken at the first tap and kept.
        part.Node.LocalScale = Vec.All(2);
        TapAndWait(0.3f);
        Assert.Equal(Vec.One, part.Node.LocalScale);
    }

    private void TapAndWait(float seconds)
    {
        _run.Finger.Tap(_node);
        _run.Wait(seconds);
    }

    private List<float> Watch(Func<float> read, float seconds)
    {
        List<float> seen = [];
        // Samples once per step; the time must cover at least one step, as callers take the
        // minimum and maximum.
        _run.Stepped += () => seen.Add(read());
        _run.Wait(seconds);
        return seen;
    }
}
