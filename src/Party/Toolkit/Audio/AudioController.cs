/*
 * Plays each clip through a speaker of its own and hands out an integer code, which later calls
 * use to stop, pause, query or move it. Play is the common path: it clears out ended sources, sets
 * the volume, starts the speaker and files it under the next code. The four settings are saved as
 * they are assigned, and storing one recomputes the volume of every filed source. Flat sounds and
 * music share the presenter's node, while placed sounds get a child node each. A code that is no
 * longer filed does nothing.
 */
namespace OrrimUtils.SoundManager.Audio;

/// <summary>Plays sounds and music that outlive scenes, under saved switches. What is muted plays on in silence.</summary>
public sealed class AudioController : IAudioController, IAudioPlayer, IMusicPlayer, IDisposable
{
    private const string KeyPrefix = "SoundManager.Audio.AudioController.";
    private const string NodeName = "AUDIO";
    private const float FullVolumeDistance = 0.4f;
    /// <summary>
    /// Applied either way from 1, so a placed sound plays at a pitch between 0.9 and 1.1.
    /// </summary>
    private const float PitchSpread = 0.1f;

    private readonly SavableValue<bool> _soundEnabled = new(KeyPrefix + "soundEnabled", true);
    private readonly SavableValue<bool> _musicEnabled = new(KeyPrefix + "musicEnabled", true);
    private readonly SavableValue<float> _soundVolume = new(KeyPrefix + "soundVolume", 1);
    private readonly SavableValue<float> _musicVolume = new(KeyPrefix + "musicVolume", 1);
    private readonly Dictionary<int, AudioSourceData> _sourceMedia = [];
    private readonly AudioPresenter _presenter = Initialization();
    private int _audioCodeIndex;

    public bool IsSoundEnabled => _soundEnabled.Value;

    public bool IsMusicEnabled => _musicEnabled.Value;

    public float SoundVolume => _soundVolume.Value;

    public float MusicVolume => _musicVolume.Value;

    public void SetSoundEnabled(bool isEnable)
    {
        // An unchanged switch is neither saved nor applied again.
        if (isEnable != IsSoundEnabled) Store(_soundEnabled, isEnable);
    }

    public void SetMusicEnabled(bool isEnabled)
    {
        if (isEnabled != IsMusicEnabled) Store(_musicEnabled, isEnabled);
    }

    public void SetSoundVolume(float volume) => Store(_soundVolume, Math.Clamp(volume, 0, 1));

    public void SetMusicVolume(float volume) => Store(_musicVolume, Math.Clamp(volume, 0, 1));

    public int PlayAudioClip2D(Sound? clip, float volumeProportion = 1, bool looped = false) =>
        Play(new AudioSourceData(AddSource(_presenter.Node, clip, looped), volumeProportion));

    public int PlayAudioClip3D(Sound? clip, Vec position, float maxSoundDistance, float volumeProportion = 1, bool looped = false)
    {
        var source = AddSource(_presenter.Node.AddChild("Audio 3D source"), clip, looped);
        source.Node.Position = position;
        source.Pitch = 1 + Dice.Range(-PitchSpread, PitchSpread);
        return Play(new AudioSourceData(source, volumeProportion) { MaxDistance = maxSoundDistance });
    }

    public int PlayMusicClip(Sound? clip, float volumeProportion = 1)
    {
        Log.Info(FormattableString.Invariant($"musicVolume.Value: {MusicVolume}"));
        return Play(new AudioSourceData(AddSource(_presenter.Node, clip, loop: true), volumeProportion) { IsMusic = true });
    }

    public void StopPlayingClip(int audioCode)
    {
        if (!_sourceMedia.Remove(audioCode, out var data)) return;

        // A placed sound owns its node, so the node goes with it; the other speakers sit on the
        // shared presenter node, which must survive.
        if (data.Is3Dsound) data.Source.Node.DestroyNow();
        else data.Source.DestroyNow();
    }

    public void StopPlayingMusicClip(int audioCode) => StopPlayingClip(audioCode);

    public void PausePlayingClip(int audioCode) => PlaybackOf(audioCode)?.Pause();

    public void ResumeClipIfInPause(int audioCode) => PlaybackOf(audioCode)?.Resume();

    public bool IsAudioClipCodePlaying(int audioCode) => PlaybackOf(audioCode)?.IsPlaying == true;

    public bool IsMusicClipCodePlaying(int audioCode) => IsAudioClipCodePlaying(audioCode);

    public void SetAudioListenerToPosition(Vec position)
    {
        _presenter.AudioListener.Position = position;
        ApplyVolumes();
    }

    public void SetSourcePositionTo(int audioCode, Vec destinationPos)
    {
        if (!_sourceMedia.TryGetValue(audioCode, out var data)) return;

        if (data.Is3Dsound) data.Source.Node.Position = destinationPos;
        else Log.Error("try control 2d sound as 3d sound");
        ApplyVolume(data);
    }

    public void Dispose()
    {
        _sourceMedia.Clear();
        _presenter.Node.DestroyNow();
    }

    private static AudioPresenter Initialization()
    {
        // The presenter is kept across scenes, so a further controller finds it by name and reuses
        // it.
        if (Stage.FindNode(NodeName)?.Get<AudioPresenter>() is { } presenter) return presenter;

        Log.Info("AUDIO NOT FOUND");
        return Stage.Scene.Root.AddChildWith(new AudioPresenter(), NodeName);
    }

    private static Speaker AddSource(SceneNode node, Sound? clip, bool loop) =>
        node.Add(new Speaker { Sound = clip, Loop = loop, Channel = SoundChannel.Direct });

    private int Play(AudioSourceData data)
    {
        // The new source is not filed yet, so this scan cannot take it for an ended one.
        ScanForEndedSources();
        // Set before the start, so that the clip begins at its final volume.
        ApplyVolume(data);
        data.Source.Play();
        // The first code is 1, so a negative placeholder such as BackgroundMusic's NoMusic matches
        // no source.
        _sourceMedia[++_audioCodeIndex] = data;
        return _audioCodeIndex;
    }

    private void ScanForEndedSources()
    {
        // A missing playback counts as ended too, since null is not equal to false. The list is
        // built first because stopping removes entries from the dictionary.
        var ended = _sourceMedia.Keys.Where(code => PlaybackOf(code)?.IsStopped != false).ToList();
        ended.ForEach(StopPlayingClip);
    }

    private Playback? PlaybackOf(int audioCode) => _sourceMedia.GetValueOrDefault(audioCode)?.Source.Playback;

    private void Store<T>(SavableValue<T> setting, T value) where T : struct
    {
        setting.Value = value;
        ApplyVolumes();
    }

    private void ApplyVolumes()
    {
        foreach (var data in _sourceMedia.Values) ApplyVolume(data);
    }

    private void ApplyVolume(AudioSourceData data)
    {
        var (isOn, volume) = data.IsMusic ? (IsMusicEnabled, MusicVolume) : (IsSoundEnabled, SoundVolume);
        // A music clip requested at 0.5 under a music volume of 0.8 gets 0.4. With the switch off
        // it gets 0 but stays filed, so switching on brings it back.
        data.Source.Volume = isOn ? Math.Clamp(data.RequestedVolume, 0, 1) * volume * RollOff(data) : 0;
    }

    /// <summary>A placed sound halves with each doubling of its distance, and gets no quieter beyond its reach.</summary>
    private float RollOff(AudioSourceData data)
    {
        if (data.MaxDistance is not { } reach) return 1;

        var distance = Math.Min(data.Source.Node.Position.DistanceTo(_presenter.AudioListener.Position), reach);
        // With 0.4 as the full-volume distance, 0.2 away gives 1, 0.8 gives 0.5 and 1.6 gives
        // 0.25; a reach of 2 keeps it from falling under 0.2.
        return FullVolumeDistance / Math.Max(distance, FullVolumeDistance);
    }

    private sealed record AudioSourceData(Speaker Source, float RequestedVolume)
    {
        public bool IsMusic { get; init; }

        public float? MaxDistance { get; init; }

        public bool Is3Dsound => MaxDistance is not null;
    }
}
