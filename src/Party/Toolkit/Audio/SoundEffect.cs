namespace OrrimUtils.SoundManager.Audio;

/// <summary>Plays sounds, one voice and one music at a time, and remembers each kind so that it can be stopped.</summary>
public static class SoundEffect
{
    private const int Nothing = -111;

    private static readonly RunLocal<State> _state = new(() => new State());

    public static int PlaySound(IAudioPlayer audioPlayer, Sound? clip, float volume = 1, bool loop = false) =>
        Remember(_state.Value.SoundIds, audioPlayer.PlayAudioClip2D(clip, volume, loop));

    public static void StopSound(IAudioPlayer audioPlayer, int id)
    {
        _state.Value.SoundIds.Remove(id);
        audioPlayer.StopPlayingClip(id);
    }

    public static void StopAllSounds(IAudioPlayer audioPlayer) => _state.Value.SoundIds.ForEach(audioPlayer.StopPlayingClip);

    public static int PlayVoice(IAudioPlayer audioPlayer, Sound? clip, float volume = 1, bool loop = false)
    {
        StopAllVoice(audioPlayer);
        return _state.Value.VoiceId = audioPlayer.PlayAudioClip2D(clip, volume, loop);
    }

    public static void StopVoice(IAudioPlayer audioPlayer, int id) => audioPlayer.StopPlayingClip(id);

    public static void StopAllVoice(IAudioPlayer audioPlayer) => StopVoice(audioPlayer, _state.Value.VoiceId);

    /// <summary>Starts nothing, and returns no code, when a clip of that name was the last to be started.</summary>
    public static int PlayMusic(IMusicPlayer musicPlayer, Sound clip, float volume = 1)
    {
        var state = _state.Value;
        if (state.MusicName == clip.Name) return Nothing;

        StopAllMusic(musicPlayer);
        state.MusicName = clip.Name;
        return state.MusicId = musicPlayer.PlayMusicClip(clip, volume);
    }

    public static void StopMusic(IMusicPlayer musicPlayer, int indexOfAudio)
    {
        _state.Value.MusicName = null;
        musicPlayer.StopPlayingMusicClip(indexOfAudio);
    }

    public static void StopAllMusic(IMusicPlayer musicPlayer) => StopMusic(musicPlayer, _state.Value.MusicId);

    /// <summary>Despite the name, true turns music on.</summary>
    public static void MuteMusic(IAudioController audioController, bool enabled) => audioController.SetMusicEnabled(enabled);

    /// <summary>Despite the name, true turns sound on.</summary>
    public static void MuteSound(IAudioController audioController, bool enabled) => audioController.SetSoundEnabled(enabled);

    private static int Remember(List<int> ids, int id)
    {
        ids.Add(id);
        return id;
    }

    private sealed class State
    {
        public readonly List<int> SoundIds = [];
        public int VoiceId = Nothing, MusicId = Nothing;
        public string? MusicName;
    }
}
