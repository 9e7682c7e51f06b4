/*
 * Plays an animal's clips and sounds in answer to the balloon game. Reactions go through React,
 * which ends a fright first, then plays the clip and falls back to idle. _fright is both the
 * handle of the fear routine and the sign that it is on: DangerAnimation will not start a second,
 * and IdleAnimation does nothing until StopWrong clears it.
 */
namespace Party.Games.Game20Balloons;

/// <summary>An animal who watches the balloons, and lives through all that happens to them.</summary>
public sealed class AnimalsController : Component, IPressTarget
{
    private const float CheerDelay = 0.5f, IdleDelay = 0.5f;
    private const float FrightDelay = 0.8f, GaspSeconds = 0.6f, GaspVolume = 0.7f;

    public Sound? funSound, rightSound, wrongSound, dangerSound, tapSound;

    private Routine? _fright;

    private Rig _skeleton => Node.Require<Rig>();

    public void FunAnimation() => React("fun", funSound);

    public void RightAnimation() => React("right");

    public void WrongAnimation() => React("wrong", wrongSound);

    public void RightSound() => Run(async () =>
    {
        await Wait.Seconds(CheerDelay);
        rightSound.PlaySound();
    });

    public void DangerAnimation() => _fright ??= Run(Tremble);

    public void StopWrong()
    {
        _fright?.Stop();
        _fright = null;
        // The routine may be stopped in mid-gasp, when it can no longer silence the sound itself.
        dangerSound.Stop();
    }

    public void IdleAnimation()
    {
        if (_fright is not null) return;

        Run(async () =>
        {
            // A clip that is only 0.2 s in is left to reach 0.5 s before idle replaces it; with no
            // clip, or a finished one, there is no wait.
            await Wait.Until(() => _skeleton.Current() is not { Time: < IdleDelay, IsOver: false });
            _ = _skeleton.Loop("idle");
        });
    }

    public void OnPointerDown(PointerEvent pointer) => Run(async () =>
    {
        var collider = Node.Require<Collider>();
        dangerSound.Stop();
        collider.Enabled = false;
        tapSound.PlaySound();

        // A reaction may cut the wriggle short.
        var wriggle = _skeleton.PlayThenLoop("tap", "idle");
        await Wait.Until(() => wriggle.IsOver);
        collider.Enabled = true;
    });

    private void React(string clipName, Sound? phrase = null)
    {
        StopWrong();
        phrase.PlaySound();
        _skeleton.PlayThenLoop(clipName, "idle");
    }

    private async Task Tremble()
    {
        await Wait.Seconds(FrightDelay);
        _ = _skeleton.Loop("danger");
        // Runs until StopWrong stops the routine. The first gasp comes 0.8 + 0.8 = 1.6 s after the
        // start, the next ones 1.4 s apart.
        while (true)
        {
            await Wait.Seconds(FrightDelay);
            dangerSound.PlaySound(GaspVolume);
            await Wait.Seconds(GaspSeconds);
            dangerSound.Stop();
        }
    }
}
