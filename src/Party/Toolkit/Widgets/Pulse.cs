/*
 * Runs an endless routine that scales its node up and back to 1 in groups of beats, with a rest
 * before each group. Enabling may start it and disabling stops it; Play does nothing while a cycle
 * is held, until Stop clears it.
 */
namespace Party.Toolkit;

/// <summary>Draws the eye: rests, swells and shrinks a few times, and rests again.</summary>
public sealed class Pulse : Component
{
    public int _pulseCount = 2;
    public float _pulseTime = 0.5f;
    public float _pulseDelay = 5;
    public float _pulseScale = 1.1f;
    public bool _isPlayingOnEnable = true;

    private int _counter;
    private Routine? _cycle;
    private Tween? _beat;

    public void Play() => _cycle ??= Run(PulseAsync);

    public void Stop()
    {
        _cycle?.Stop();
        _cycle = null;
        _beat?.Kill();
    }

    protected override void OnCreated() => _counter = _pulseCount;

    protected override void OnEnabled()
    {
        if (_isPlayingOnEnable) Play();
    }

    protected override void OnDisabled()
    {
        Node.KillTweens();
        Stop();
    }

    private async Task PulseAsync()
    {
        while (true)
        {
            // The counter starts out full, so the rest comes first. With a count of 2 the order is
            // rest, beat, beat, rest.
            if (_counter == _pulseCount)
            {
                _counter = 0;
                await Wait.Seconds(_pulseDelay);
            }

            _counter++;
            await (_beat = Node.ScaleTo(_pulseScale, _pulseTime).With(Ease.InOutSine));
            await (_beat = Node.ScaleTo(1, _pulseTime).With(Ease.InOutSine));
        }
    }
}
