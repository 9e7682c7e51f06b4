/*
 * Plays a character's idle, hover and click clips and times its hello. A press silences the hello
 * and, if clicks are allowed, plays the click clip; OnClipCompleted then brings back touches,
 * speaker and idle, and reports the click. Idle also restarts the hello loop, so the wait begins
 * anew after each performance. The rig must be on the same node, while the speaker may be missing.
 */
namespace Party.Shell.MainMenu;

/// <summary>A menu character that answers a tap. With a <see cref="Speaker"/> on its node it keeps saying hello.</summary>
public sealed class RigraClicker : Component, IPressTarget, IHoverTarget
{
    public const float SecondsBeforeHello = 4;
    public const float SecondsAfterHello = 2.7f;

    public Action? clickAnimationCompleted;
    public Sound? clickSound;
    public Sound? hiSound;
    public bool enableIdleOnStart = true;
    public bool enableIdle = true;

    /// <summary>A tap skips the click animation and only reports it as completed.</summary>
    public bool locked;
    public string idleName = "idle";
    public bool enableClick = true;
    public bool allowOnlyOneClick;
    public string clickName = "main_click";
    public bool enableHover;
    public string hoverName = "idle";
    public string startAnimName = "popup_start";
    public string finishAnimName = "popup_finish";
    public bool waitClickAnimationEnd;

    private Rig _rigraAnimation = null!;
    private Speaker? audioSource;
    private Routine? _helloLoop;

    private bool IsPerforming =>
        _rigraAnimation.Current()?.Name is { } name && (name == clickName || name == startAnimName || name == finishAnimName);

    /// <summary>Starts the hello loop afresh.</summary>
    public void HiSound()
    {
        // Without this, a second call would leave two loops saying hello side by side.
        _helloLoop?.Stop();
        if (audioSource is { } speaker) _helloLoop = Run(() => SayHelloAsync(speaker));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Comes before the checks, so a press that plays nothing also turns touches off. In this
        // class only OnClipCompleted turns them on again.
        _rigraAnimation.CatchesTouches = false;
        Hush();
        if (!enableClick || (waitClickAnimationEnd && IsPerforming)) return;

        if (locked)
        {
            clickAnimationCompleted?.Invoke();
            return;
        }

        clickSound.PlaySound();
        _rigraAnimation.Play(clickName);
    }

    public void OnPointerEntered(PointerEvent pointer)
    {
        if (enableHover && !IsPerforming) _rigraAnimation.Play(hoverName);
    }

    protected override void OnCreated() => (_rigraAnimation, audioSource) = (Node.Require<Rig>(), Node.Get<Speaker>());

    protected override void OnFirstFrame()
    {
        _rigraAnimation.Completed += OnClipCompleted;
        if (enableIdleOnStart && enableIdle) Idle();
    }

    protected override void OnDestroyed()
    {
        _rigraAnimation.Completed -= OnClipCompleted;
        Hush();
    }

    private void OnClipCompleted(ClipPlay play)
    {
        // After the finishing clip the character neither idles nor takes touches again.
        if (play.Name == finishAnimName) return;

        var wasClick = play.Name == clickName;
        // A completed idle clip is passed over, since going through Idle again would restart the
        // wait for the hello. The test of wasClick still lets a click through when both clips have
        // the same name. With allowOnlyOneClick the character stays as the click left it.
        if ((wasClick || play.Name != idleName) && enableIdle && !allowOnlyOneClick)
        {
            _rigraAnimation.CatchesTouches = true;
            audioSource?.Enabled = true;
            Idle();
        }

        // Comes last, so a clip started by the callback is not replaced by the idle.
        if (wasClick) clickAnimationCompleted?.Invoke();
    }

    private void Idle()
    {
        _rigraAnimation.Loop(idleName);
        HiSound();
    }

    private void Hush()
    {
        _helloLoop?.Stop();
        audioSource?.Enabled = false;
    }

    private async Task SayHelloAsync(Speaker speaker)
    {
        while (true)
        {
            // Hellos start after 4 seconds and then 6.7 seconds apart, at 10.7 and 17.4, until
            // HiSound or Hush stops the loop.
            await Wait.RealSeconds(SecondsBeforeHello);
            speaker.PlayOnce(hiSound);
            await Wait.RealSeconds(SecondsAfterHello);
        }
    }
}
