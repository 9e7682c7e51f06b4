namespace Engine.Audio;

/// <summary>An audio source on a node. What it plays stops when it is switched off or destroyed.</summary>
public sealed class Speaker : Component
{
    private readonly List<Playback> _oneShots = [];

    public Sound? Sound { get; set; }

    public SoundChannel Channel { get; init; }

    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            Playback?.Volume = value;
        }
    } = 1;

    /// <summary>The last play of <see cref="Sound"/>.</summary>
    public Playback? Playback { get; private set; }

    public bool IsPlaying => Playback?.IsPlaying == true || _oneShots.Exists(shot => shot.IsPlaying);

    /// <summary>Plays <see cref="Sound"/> from its beginning.</summary>
    public void Play()
    {
        Playback?.Stop();
        Playback = Start(Sound, Loop);
    }

    /// <summary>Plays another sound over whatever is playing.</summary>
    public void PlayOnce(Sound? sound)
    {
        _oneShots.RemoveAll(shot => shot.IsStopped);
        if (Start(sound, loop: false) is { } shot) _oneShots.Add(shot);
    }

    public void Stop()
    {
        Playback?.Stop();
        _oneShots.ForEach(shot => shot.Stop());
    }

    protected override void OnDisabled() => Stop();

    private Playback? Start(Sound? sound, bool loop) =>
        sound is null || !Enabled || !Node.IsActive ? null : Mixer.Play(sound, Channel, Volume, loop, persist: true, Pitch);
}
