/*
 * Listens to the scratch card's Erased event, which gives the share rubbed away as a fraction, and
 * keeps it as a whole percentage. OnEraseProgress uses that for sound and sparkle, while OnFrame
 * uses it to decide whether the hat is done. Complete then runs once: it closes the card, detaches
 * from it and tells the game controller.
 */
namespace Party.Games.Game25Hats;

/// <summary>Beside a hat's scratch card: sounds the rubbing, and decides when the hat is done.</summary>
public sealed class ProgressShower : Component
{
    private const float Whole = 100;

    public Sound? brushSound, scratchCompleteSound;
    public required Speaker _audioSource;
    public required Game25Controller game25Controller;
    public required ScratchCard CardManager;
    public required Particles startTouch;

    /// <summary>In percent, like all progress here.</summary>
    public float targetProgress = 85, percentPerSound = 5;

    /// <summary>Keeps the sparkle from the touch that is under way.</summary>
    public bool old;

    private bool _completed;
    private bool _firstTouch = true;
    private float _progress;

    /// <summary>Where the rubbing sound last started.</summary>
    private float _eraseProgress;

    public Sound? BrushSound => brushSound;

    private static bool IsHeld => Touches.All is [{ IsLifted: false }, ..];

    public void OnEraseProgress(float progress)
    {
        game25Controller.ResetZigZagHint();
        _progress = MathF.Round(progress * Whole);
        // After the first report of a touch, only new multiples of percentPerSound pass: 40
        // sounds, 41 to 44 do not, and 45 does.
        if (!_firstTouch && (_progress == _eraseProgress || _progress % percentPerSound != 0)) return;

        _eraseProgress = _progress;
        PlayBrushSound(true);
        // The sparkle plays once per touch, at the finger, unless old suppresses it.
        if (_firstTouch && !old)
        {
            startTouch.Node.Position = GetPointerPos();
            startTouch.Play();
        }

        _firstTouch = false;
    }

    public void PlayBrushSound(bool NeedPlay)
    {
        // A sound that is still playing is left to finish, so quick rubbing does not make it
        // stutter.
        if (!NeedPlay) _audioSource.Stop();
        else if (!_audioSource.IsPlaying) _audioSource.PlayOnce(brushSound);
    }

    public Vec GetPointerPos() => Camera.Main.ToWorld(Touches.Position) with { Z = Node.Position.Z };

    protected override void OnCreated() => CardManager.Erased += OnEraseProgress;

    protected override void OnFrame()
    {
        // Lifting the finger makes the next report count as a first touch again.
        if (!IsHeld) (_firstTouch, old) = (true, false);
        if (_completed || !game25Controller.canCheckResult) return;
        // At 85 percent the hat waits for the finger to lift, so the player is not cut off in
        // mid-stroke; at 100 it completes at once.
        if (_progress >= Whole || (_progress >= targetProgress && !IsHeld)) Complete();
    }

    private void Complete()
    {
        (_completed, _progress, CardManager.TakesInput) = (true, 0, false);
        CardManager.Reset();
        CardManager.Erased -= OnEraseProgress;
        scratchCompleteSound.PlaySound();
        PlayBrushSound(false);
        game25Controller.BrushComplete();
    }
}
