namespace Party.Shell.Animations;

/// <summary>A tap animation on top of an endless idle motion, which pauses for it.</summary>
public abstract class IdleClickAnimation : AnimationBase
{
    public bool idleAnimation = true;
    public float startDelay;
    public bool clickAnimation = true;

    protected Tween? IdleSequence { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (clickAnimation) base.OnPointerDown(pointer);
    }

    public void PauseIdleAnimation() => IdleSequence?.Pause();

    public void ResumeIdleAnimation() => IdleSequence?.Resume();

    protected abstract Tween BuildIdle();

    protected abstract Tween BuildClick();

    protected sealed override Tween StartClickSequence()
    {
        PauseIdleAnimation();
        return BuildClick().WhenDone(ResumeIdleAnimation);
    }

    protected override void OnFirstFrame()
    {
        if (idleAnimation) Run(StartIdleAsync);
    }

    private async Task StartIdleAsync()
    {
        if (startDelay > 0) await Wait.Seconds(startDelay);

        // In the middle of a tap the node is not in the pose that it should idle around.
        await Wait.Until(() => !IsAnswering);
        IdleSequence = BuildIdle();
    }
}
