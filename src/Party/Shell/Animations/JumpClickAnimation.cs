/*
 * Tweens the node up by an offset and back down with a bounce, starting from wherever it stands
 * when touched. The jump flag is set while the tween runs, so that StartGame knows whether there
 * is a jump to cut short.
 */
namespace Party.Shell.Animations;

/// <summary>Flies up at a touch and bounces back down.</summary>
public sealed class JumpClickAnimation : AnimationBase
{
    public float flyDuration = 0.25f;
    public Vec flyOffset = (0, 3, 0);
    public Ease flyEase = Ease.OutQuad;
    public float jumpDuration = 1;
    public Ease jumpEase = Ease.OutBounce;

    private Vec _originalPosition;
    private bool jump;

    /// <summary>Cuts a running jump short and puts the node back.</summary>
    public void StartGame()
    {
        if (!jump) return;

        KillClickSequence();
        StopJump();
        // The killed tween leaves the node in mid-air, so it is put back by hand.
        Node.Position = _originalPosition;
    }

    public void StopJump() => jump = false;

    protected override Tween StartClickSequence()
    {
        _originalPosition = Node.Position;
        jump = true;
        return Tween.Sequence(this)
            .Then(Node.MoveTo(_originalPosition + flyOffset, flyDuration).With(flyEase))
            .Then(Node.MoveTo(_originalPosition, jumpDuration).With(jumpEase))
            .WhenDone(StopJump);
    }
}
