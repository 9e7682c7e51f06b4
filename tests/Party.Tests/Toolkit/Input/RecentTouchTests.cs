/*
 * Checks how touch input that follows a single finger treats a second one. Two toys stand apart on
 * an empty stage and write each pointer event they get, with their name, to one shared list, so
 * the order across both toys can be compared. Each test first adds the input with its own settings
 * and then plays two fingers against the toys.
 */
using Quorvik.RecentTouchOnlyInput;
using QVUtils.RecentTouchWithExtension;

namespace Party.Tests.Toolkit.Input;

public sealed class RecentTouchTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly List<string> _heard = [];
    private readonly SceneNode _left;
    private readonly SceneNode _right;

    /// <summary>
    /// The toys are 2 wide and stand 6 apart, so a finger over one cannot touch the other.
    /// </summary>
    public RecentTouchTests() => (_left, _right) = (AddToy("left", -3), AddToy("right", 3));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_new_finger_cancels_the_old_one_for_good()
    {
        Stage.Scene.Root.AddTouchInput();
        _run.Finger.Down(Finger.Over(_left));
        // Moves far enough to begin a drag, which is why "left end" is expected when the second
        // finger takes over.
        _run.Finger.MoveTo(Finger.Over(_left) + (40, 0));
        new Finger(_run, 1).Tap(_right);
        // The first finger returns to its toy and lifts there, which would normally click; nothing
        // more may be heard from it.
        _run.Finger.MoveTo(Finger.Over(_left));
        _run.Finger.Up();

        Assert.Equal(["left down", "left end", "left up", "right down", "right up", "right click"], _heard);
    }

    [Fact]
    public void A_finger_on_nothing_can_be_told_to_leave_the_old_one_alone()
    {
        Stage.Scene.Root.AddTouchInput(new RecentTouchOnlyInput { _cancelTouchIfNextInteractable = true });
        _run.Finger.Down(Finger.Over(_left));
        // Nothing lies under this tap, so with the setting on, the first finger keeps its press
        // and still ends in a click.
        new Finger(_run, 1).Tap((10, 10));
        _run.Finger.Up();

        Assert.Equal(["left down", "left up", "left click"], _heard);
    }

    [Theory]
    [InlineData(false, false, "left down")]
    [InlineData(true, false, "right down")]
    [InlineData(false, true, "right down")]
    public void Of_two_fingers_in_one_frame_only_one_is_followed(bool onlyInteractable, bool exceptLeft, string expected)
    {
        Stage.Scene.Root.AddTouchInput(new RecentTouchWithExceptions
        {
            _cancelTouchIfNextInteractable = onlyInteractable,
            _exceptionColliders = [null, exceptLeft ? _left.Get<Collider>() : null],
        });
        // Both touches are reported before the step, so they arrive in the same frame. With
        // neither setting the first one is followed; either setting hands the press to the right
        // toy. The null in the exception list must do no harm.
        Touches.Report(new Touch(0, Finger.Over(_left), TouchStage.Began));
        Touches.Report(new Touch(1, Finger.Over(_right), TouchStage.Began));
        _run.Step();

        Assert.Equal([expected], _heard);
    }

    private SceneNode AddToy(string name, float x)
    {
        var toy = Stage.Scene.Root.AddChild(name, (x, 0));
        toy.Add(Collider.Box(2, 2));
        return toy.Add(new Toy(what => _heard.Add($"{name} {what}"))).Node;
    }

    private sealed class Toy(Action<string> hear) : Component, IPressTarget, IClickTarget, IDragTarget
    {
        public void OnPointerDown(PointerEvent pointer) => hear("down");

        public void OnPointerUp(PointerEvent pointer) => hear("up");

        public void OnClick(PointerEvent pointer) => hear("click");

        /// <summary>
        /// Not recorded, because the number of steps depends on the frames; the toy must still be a
        /// drag target to hear the end.
        /// </summary>
        public void OnDragStep(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) => hear("end");
    }
}
