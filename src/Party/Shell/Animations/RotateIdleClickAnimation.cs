/*
 * Rocks the node around the angles it had when the idle motion began. BuildIdle swings once from
 * rest to one side, and StartLoopAnimation then takes over with the endless rocking between both
 * sides. A touch wiggles around the current angles while the base class pauses the rocking.
 */
namespace Party.Shell.Animations;

/// <summary>Rocks from side to side and, with <see cref="IdleClickAnimation.clickAnimation"/> on, wiggles at a touch.</summary>
public sealed class RotateIdleClickAnimation : IdleClickAnimation
{
    public float rotationDuration = 5;
    public Vec rotationOffset = (0, 0, 15);
    public Ease rotationEase = Ease.InOutSine;
    public TurnMode rotateMode = TurnMode.Shortest;
    public float rotateClickDuration = 0.5f;
    public Vec rotateClickOffset = (0, 0, 15);
    public Ease rotateClickEase = Ease.InOutSine;
    public LoopMode loopType = LoopMode.Yoyo;

    private Vec _originalRotation;

    public RotateIdleClickAnimation() => clickAnimation = false;

    /// <summary>
    /// Relies on the angles stored by BuildIdle. With an offset of 15 degrees, it starts at -15 and
    /// swings to 15 and back, 2.5 seconds each way.
    /// </summary>
    public void StartLoopAnimation() =>
        IdleSequence = Tween.Sequence(this).Then(Swing(rotationOffset)).Then(Swing(-rotationOffset)).Forever(loopType);

    protected override Tween BuildIdle()
    {
        _originalRotation = Node.LocalAngles;
        return Tween.Sequence(this).Then(Swing(-rotationOffset)).WhenDone(StartLoopAnimation);
    }

    protected override Tween BuildClick()
    {
        // Taken afresh and not from _originalRotation, so that the paused rocking resumes at the
        // angle where it stopped.
        var rest = Node.LocalAngles;
        return Tween.Sequence(this)
            .Then(Node.TurnLocalTo(rest + rotateClickOffset, rotateClickDuration).With(rotateClickEase))
            .Then(Node.TurnLocalTo(rest - rotateClickOffset, rotateClickDuration).With(rotateClickEase))
            .Then(Node.TurnLocalTo(rest, rotateClickDuration / 2).With(rotateClickEase));
    }

    private Tween Swing(Vec offset) =>
        Node.TurnLocalTo(_originalRotation + offset, rotationDuration / 2, rotateMode).With(rotationEase);
}
