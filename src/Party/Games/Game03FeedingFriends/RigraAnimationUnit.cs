using Party.Cast;

namespace Game3;

/// <summary>A friend at the table: what it does when it is served, refuses, eats or is tickled.</summary>
public sealed class RigraAnimationUnit : Component
{
    private const int TapTrack = 1;

    public string idleAnimName = "idle";
    public string rightAnimName = "fun";
    public string wrongAnimName = "wrong";
    public string additionalAnimName = "eat";
    public string tapAnimation = "tap-1";
    public required Rig rigra;

    /// <summary>Played at every event of a clip.</summary>
    public Sound? sound;

    /// <summary>Whether the tap animation is running.</summary>
    public bool noTab { get; private set; }

    public void PlayIdleAnimation() => rigra.LoopOutOfStep(idleAnimName);

    public void PlayRightAnimation(Action? callback) => PlayOnce(rightAnimName, callback);

    /// <summary>Never cuts the right animation short, because the round waits for its end.</summary>
    public void PlayWrongAnimation()
    {
        if (rigra.Current()?.Name != rightAnimName) PlayOnce(wrongAnimName);
    }

    public void PlayAdditionalAnimation() => PlayOnce(additionalAnimName);

    public async Task PlayAdditionalAnimationAsync() => await PlayOnce(additionalAnimName);

    public void PlayTapAnimation()
    {
        if (noTab) return;

        noTab = true;
        rigra.Play(tapAnimation, track: TapTrack).WhenDone(RigraAnimationUnit_Complete);
    }

    public void PlayTalkSound(RigEvent rigEvent) => sound.PlaySound();

    /// <param name="force">Replaces what is playing instead of following it.</param>
    public ClipPlay PlayAnimation(string animName, bool loop, bool force, Action? callback = null)
    {
        var play = force ? rigra.Play(animName, loop) : rigra.Queue(animName, loop);
        return callback is null ? play : play.WhenDone(callback);
    }

    protected override void OnCreated() => rigra.EventRaised += PlayTalkSound;

    protected override void OnDestroyed() => rigra.EventRaised -= PlayTalkSound;

    private ClipPlay PlayOnce(string animName, Action? callback = null)
    {
        var play = PlayAnimation(animName, loop: false, force: true, callback);
        PlayAnimation(idleAnimName, loop: true, force: false);
        return play;
    }

    private void RigraAnimationUnit_Complete()
    {
        rigra.Clear(TapTrack);
        noTab = false;
    }
}
