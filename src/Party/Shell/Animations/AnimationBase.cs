namespace Party.Shell.Animations;

/// <summary>Makes its node answer a touch with a short tween and a click sound. The node needs something to be hit on.</summary>
public abstract class AnimationBase : Component, IPressTarget
{
    public int clickSoundDelayMS;
    public Sound? clickSound;

    /// <summary>Whether a tap during the tap animation starts it over.</summary>
    public bool canForceRepeat;

    private Tween? _clickSequence;

    protected bool IsAnswering => _clickSequence is { IsDone: false };

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsAnswering && !canForceRepeat) return;

        Run(PlayClickSoundAsync);
        _clickSequence = IsAnswering ? _clickSequence!.Restart() : StartClickSequence();
    }

    protected abstract Tween StartClickSequence();

    protected void KillClickSequence() => _clickSequence?.Kill();

    private async Task PlayClickSoundAsync()
    {
        if (clickSound is null) return;

        if (clickSoundDelayMS > 0) await Wait.RealSeconds(clickSoundDelayMS / 1000f);
        _ = Mixer.Play(clickSound);
    }
}
