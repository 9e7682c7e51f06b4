/*
 * Wraps the matching round in two stretches of pool animation, each with its own script of timed
 * sounds. The first frame runs just the opening sounds; the base class's first-frame work waits
 * until the rig reports the opening clip complete. EndGameHandler starts the closing clips, and
 * the base class's handler follows once the middle clip is complete and the bathing time is over.
 * These steps go by clip name, so a name changed here must also change in the clips and the scene.
 */
using Party.Games.Framework;

namespace Game1;

/// <summary>Pool shapes: the pool springs leaks, and each hole takes the patch of its shape.</summary>
public sealed class Game1Controller : GameWithItemSpawnController
{
    private const float BathingSeconds = 5, EffectLoopSeconds = 1;

    public Sound? pumpSound, waterInPoolSound, sadSound, waterOutSound, holeAppearSound, jumpInWaterSound;
    public Sound? catSound, rabbitSound, squirrelSound;
    public required Rig poolRigra;

    /// <summary>Started by the scene. The first patches come when it completes.</summary>
    public string startAnimation = "animation1";
    public string middleAnimation = "animation2";
    public string preEndAnimation = "animation3";
    public string endAnimation = "animation4";
    public List<string> endVFX = [];

    /// <param name="delay">In milliseconds.</param>
    public static async Task PlaySoundWithDelay(Sound? playSound, int delay, Sound? stopSound = null)
    {
        // The wait counts from the end of the call before, so awaited delays add up.
        if (delay > 0) await Wait.Seconds(delay / 1000f);
        stopSound.Stop();
        playSound.PlaySound();
    }

    public override void EndGameHandler()
    {
        PlayEndGameSound();
        AnimVFX();
        // The middle and pre-end clips play once each, then the last loops to keep the water
        // moving behind the ending.
        poolRigra.Play(middleAnimation);
        poolRigra.Queue(preEndAnimation);
        poolRigra.Queue(endAnimation, loop: true);
        Run(PlayClosingSounds);
    }

    public void AnimVFX() => Run(async () =>
    {
        // The second call plays the same clips on the same tracks without looping, which lets the
        // effects run out.
        PlayEffects(loop: true);
        await Wait.Seconds(EffectLoopSeconds);
        PlayEffects(loop: false);
    });

    public void OnRigraCompleted(ClipPlay entry)
    {
        if (entry.Name == startAnimation) base.OnFirstFrame();
        else if (entry.Name == middleAnimation) Run(EndAfterBathing);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        poolRigra.Completed += OnRigraCompleted;
    }

    protected override void OnFirstFrame() => Run(PlayOpeningSounds);

    // The sound scripts cannot be taken up again half-way, so switching off is for good.
    protected override void OnDisabled() => DestroyNow();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        poolRigra.Completed -= OnRigraCompleted;
    }

    /// <summary>
    /// The delays add up to 0.3, 1.05, 2.3, 5.2, 5.6 and 6 seconds, close to the two pump strokes,
    /// the start of the water's rise and the three bursts in animation1.
    /// </summary>
    private async Task PlayOpeningSounds()
    {
        await PlaySoundWithDelay(pumpSound, 300);
        await PlaySoundWithDelay(pumpSound, 750);
        await PlaySoundWithDelay(waterInPoolSound, 1250);
        await PlaySoundWithDelay(holeAppearSound, 2900);
        await PlaySoundWithDelay(holeAppearSound, 400);
        await PlaySoundWithDelay(holeAppearSound, 400);
        await PlaySoundWithDelay(sadSound, 0, waterInPoolSound);
        await PlaySoundWithDelay(waterOutSound, 0, waterInPoolSound);
    }

    /// <summary>
    /// The dive sounds at 2.967 seconds: the cue at 2, a crouch of 0.25 and a flight of 0.7 bring
    /// the first friend down at 2.95. The laughs follow at 3.467, 3.717 and 3.967.
    /// </summary>
    private async Task PlayClosingSounds()
    {
        await PlaySoundWithDelay(waterInPoolSound, 0);
        await PlaySoundWithDelay(jumpInWaterSound, 2967, waterInPoolSound);
        await PlaySoundWithDelay(catSound, 500);
        await PlaySoundWithDelay(rabbitSound, 250);
        await PlaySoundWithDelay(squirrelSound, 250);
    }

    private void PlayEffects(bool loop)
    {
        // The first effect goes on track 1 and the second on track 2, so they do not compete for
        // one track, and track 0 is left alone.
        foreach (var (index, effect) in endVFX.Index()) poolRigra.Play(effect, loop, track: index + 1);
    }

    private async Task EndAfterBathing()
    {
        await Wait.Seconds(BathingSeconds);
        base.EndGameHandler();
    }
}
