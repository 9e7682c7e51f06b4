/*
 * Supplies the idle bob and the touch move for the base class, both built by HalfWay as a single
 * leg that a yoyo loop plays back again.
 */
namespace Party.Shell.Animations;

/// <summary>Bobs, and goes further out and back at a touch.</summary>
public sealed class MoveIdleClickAnimation : IdleClickAnimation
{
    public float moveDuration = 2;
    public Vec moveOffset = (0, 0.25f, 0);
    public Ease moveEase = Ease.InOutSine;
    public float moveClickDuration = 1.25f;
    public Vec moveClickOffset = (0, 2, 0);
    public Ease moveClickEase = Ease.InOutSine;
    public LoopMode loopType = LoopMode.Yoyo;

    protected override Tween BuildIdle() => HalfWay(moveOffset, moveDuration, moveEase).Forever(loopType);

    /// <summary>
    /// Two plays make one trip: with 1.25 seconds, 0.625 out and 0.625 back to where the touch
    /// found the node.
    /// </summary>
    protected override Tween BuildClick() => HalfWay(moveClickOffset, moveClickDuration, moveClickEase).Repeat(2, loopType);

    private Sequence HalfWay(Vec offset, float duration, Ease ease) =>
        Tween.Sequence(this).Then(Node.MoveLocalTo(Node.LocalPosition + offset, duration / 2).With(ease));
}
