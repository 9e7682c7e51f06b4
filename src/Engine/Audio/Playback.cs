namespace Engine.Audio;

/// <summary>
/// One play of a sound. It keeps time by the real clock, heard or not. Awaiting it waits until it stops playing.
/// </summary>
public sealed class Playback : IPending
{
    private readonly Sound _heard;
    private IVoice? _voice;
    private float _position;

    internal Playback(int id, Sound sound, SoundChannel channel) =>
        (Id, Sound, Channel, _heard) = (id, sound, channel, AssetSwaps.For(sound));

    public int Id { get; }

    public Sound Sound { get; }

    public SoundChannel Channel { get; }

    public bool Loop { get; internal init; }

    /// <summary>Whether it goes on when another scene is loaded.</summary>
    public bool Persists { get; internal init; }

    public float Pitch { get; internal init; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    }

    /// <summary>How loud it is with its channel's volume.</summary>
    public float Gain => Volume * Mixer.VolumeOf(Channel);

    public bool IsStopped { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsStopped && !IsPaused;

    public bool IsDone => !IsPlaying;

    /// <summary>Plays from the beginning, whatever it was doing.</summary>
    public void Restart()
    {
        Stop();
        Mixer.Hold(this);
        (IsStopped, _position) = (false, 0);
        _voice = App.Current.Host.Audio?.Start(_heard, Loop, Gain, Pitch);
    }

    public void Pause() => SetPaused(!IsStopped);

    public void Resume() => SetPaused(false);

    public void Stop()
    {
        _voice?.Dispose();
        (_voice, IsStopped, IsPaused) = (null, true, false);
    }

    internal void ApplyVolume() => _voice?.SetGain(Gain);

    internal void Suspend(bool suspended) => _voice?.SetPaused(suspended || IsPaused);

    internal void Advance(float seconds)
    {
        if (!IsPlaying || Loop || (_position += seconds * Pitch) < _heard.Duration) return;

        // The device runs a little behind the clock.
        _voice?.Release();
        (_voice, IsStopped) = (null, true);
    }

    private void SetPaused(bool paused)
    {
        IsPaused = paused;
        _voice?.SetPaused(paused);
    }
}
