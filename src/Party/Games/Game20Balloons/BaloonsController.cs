/*
 * Drives one balloon through presses that add up until it is full. Ready opens it for play; a
 * press runs Inflate, and a release runs LetGo, which stores the clip's time so that the next
 * press goes on from there. When the "tap" clip has run to its end, Strain sets _danger: from then
 * on a release leads to Right and a longer hold to Burst, which comes back to Ready. These
 * routines are not cancelled but look at _end after each wait, so a new wait needs the same check.
 */
using Party.Cast;

namespace Party.Games.Game20Balloons;

/// <summary>
/// A balloon that inflates while it is held. Once it is full it is in danger: let go, it flies; held on, it bursts.
/// Press, release and danger overlap in time, and all end when the balloon is switched off.
/// </summary>
public sealed class BaloonsController : Component, IPressTarget
{
    private const float _timeRight = 10;
    private const float PressDelay = 0.1f, InflateSpeed = 1.5f, InflateVolume = 0.3f;
    private const float RunOnSeconds = 0.8f, RestSeconds = 0.5f, WarningSeconds = 0.9f;
    private const float OutlineInSeconds = 1, PulseSeconds = 1.5f, PulseAlpha = 0.5f;
    private const float SettleSeconds = 0.5f, OutlineOutSeconds = 0.25f;

    public required Game20Controller gameController;
    public required Rig skeleton;

    /// <summary>The balloon's scale at rest, and the one that it grows towards.</summary>
    public required Vec startSizeCollider, finishSizeCollider;
    public Sound? tapSound, boomSound, dangerSound, rightSound;
    public required Sprite bigOutline, smallOutline;
    public required Collider _collider;

    /// <summary>It has been pressed since it became ready, so a press goes on from <see cref="_animationTime"/>.</summary>
    private bool _tap;

    /// <summary>It is out of play: still coming in, flying away or burst.</summary>
    private bool _end = true;
    private bool _isHeld;
    private float _animationTime;
    private Tween? _grow;

    public bool _danger { get; private set; }

    public void Ready()
    {
        (_danger, _tap, _end, _isHeld) = (false, false, false, false);
        skeleton.SetAttachment("pucka", "pucka");
        skeleton.Loop("light");
        (_collider.Enabled, Node.LocalScale) = (true, startSizeCollider);
        Pulse(bigOutline);
        Pulse(smallOutline);
    }

    public void EndBaloon()
    {
        (_end, _danger, _collider.Enabled) = (true, false, false);
        _grow?.Kill();
        tapSound.Stop();
        StopDangerSound();
    }

    public void StopDangerSound() => dangerSound.Stop();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_end) RunStepped(Inflate);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A finger that outstayed a burst has nothing to do with the balloon that came after it.
        if (!_isHeld) return;

        _isHeld = false;
        StopDangerSound();
        gameController.StopWrong();
        // Holds a "tap-2" under way still, or it could reach Burst while LetGo waits its 0.8 s.
        if (_danger) skeleton.Speed = 0;
        if (!_end) RunStepped(LetGo);
    }

    protected override void OnCreated()
    {
        _collider.Enabled = false;
        skeleton.SetAttachment("outline", null);
    }

    protected override void OnDisabled()
    {
        EndBaloon();
        Fade(bigOutline, 0, 0);
        Fade(smallOutline, 0, 0);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) Log.Info("Paused");
        if (_end) return;

        // Back in focus, the balloon waits for a new press; the finger that was down before does
        // not set it going again.
        if (hasFocus) AwaitPress();
        else Pause();
    }

    private static Tween Fade(Sprite outline, float alpha, float seconds)
    {
        // The resting pulse repeats forever, so it has to be killed or it would work against the
        // new fade.
        outline.KillTweens();
        return outline.FadeTo(alpha, seconds);
    }

    private static void Pulse(Sprite outline) =>
        Fade(outline, 1, OutlineInSeconds).WhenDone(() => outline.FadeTo(PulseAlpha, PulseSeconds).Forever(LoopMode.Yoyo));

    private async Task Inflate()
    {
        (_isHeld, _collider.Enabled) = (true, false);
        gameController.StopHint();
        _grow?.Kill();
        // Each press allows the full 10 s from the present scale, so after a pause the rest of the
        // growth is slower.
        _grow = Node.ScaleTo(finishSizeCollider, _timeRight);
        await Wait.Seconds(PressDelay);
        if (_end) return;

        if (_tap) Log.Info("Tapping");
        else BeginInflating();

        tapSound.PlaySound(InflateVolume, loop: true);
        // Set on each press, because Pause leaves the speed at 0. The clip then starts from the
        // stored time: paused at 2 s, it goes on from 2 s.
        skeleton.Speed = InflateSpeed;
        skeleton.Play("tap").WhenDone(() => RunStepped(Strain)).Time = _animationTime;
        gameController.Right();
    }

    /// <summary>
    /// The time goes back to 0 because a pause before the first press may have stored that of the
    /// "light" clip.
    /// </summary>
    private void BeginInflating()
    {
        (_tap, _animationTime) = (true, 0);
        Fade(smallOutline, 0, SettleSeconds);
        Fade(bigOutline, 1, SettleSeconds);
    }

    private async Task LetGo()
    {
        // Inflating runs on for 0.8 s after the release. If the "tap" clip ends in that time,
        // Strain sets _danger and the balloon flies, though it was not yet full when let go.
        await Wait.Seconds(RunOnSeconds);
        if (_end) return;

        Pause();
        if (_danger)
        {
            Right();
            return;
        }

        // With both waits, a new press is taken 0.8 + 0.5 = 1.3 s after the release.
        await Wait.Seconds(RestSeconds);
        if (!_end) AwaitPress();
    }

    private void Pause()
    {
        _grow?.Kill();
        tapSound.Stop();
        StopDangerSound();
        (_animationTime, skeleton.Speed) = (skeleton.Current()?.Time ?? 0, 0);
    }

    private void AwaitPress()
    {
        gameController.StartHint();
        _collider.Enabled = true;
    }

    private async Task Strain()
    {
        _ = Fade(bigOutline, 0, OutlineOutSeconds);
        _grow?.Kill();
        _danger = true;
        tapSound.Stop();
        rightSound.PlaySound();
        await Wait.Seconds(WarningSeconds);
        if (_end) return;

        rightSound.Stop();
        gameController.Danger();
        dangerSound.PlaySound(loop: true);
        skeleton.Speed = 1;
        _ = skeleton.Play("tap-2").WhenDone(Burst);
    }

    private void Burst()
    {
        EndBaloon();
        boomSound.PlaySound();
        Effects.Confetti().PlayAt(Node.Position);
        gameController.Boom();
        // A burst balloon comes back by itself; one that flew stays out of play until Ready is
        // called.
        skeleton.Play("boom").WhenDone(Ready);
    }

    private void Right()
    {
        EndBaloon();
        skeleton.Speed = 1;
        skeleton.Play("fly");
        Effects.Sparkles().PlayAt(Node.Position + (-2, 1));
        Effects.Sparkles().PlayAt(Node.Position + (2, 1));
        gameController.Fun();
    }
}
