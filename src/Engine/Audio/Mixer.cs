namespace Engine.Audio;

public enum SoundChannel
{
    Sounds,

    /// <summary>Plays one thing at a time: starting music stops other music.</summary>
    Music,
    Interface,

    /// <summary>For a player that keeps volumes of its own.</summary>
    Direct,
}

/// <summary>Everything that is playing, and the volume of each channel.</summary>
public static class Mixer
{
    private static readonly RunLocal<State> _state = new(() => new State());

    /// <summary>What plays or is paused, and what has stopped in this frame.</summary>
    public static IReadOnlyList<Playback> Playbacks => _state.Value.Playbacks;

    public static float VolumeOf(SoundChannel channel) => _state.Value.Volumes[(int)channel];

    public static void SetVolume(SoundChannel channel, float volume)
    {
        _state.Value.Volumes[(int)channel] = Math.Clamp(volume, 0, 1);
        _state.Value.Playbacks.ForEach(playback => playback.ApplyVolume());
    }

    /// <summary>Starts a sound, over any other play of it. Unless it persists, it stops when another scene is loaded.</summary>
    public static Playback Play(
        Sound sound, SoundChannel channel = SoundChannel.Sounds, float volume = 1,
        bool loop = false, bool persist = false, float pitch = 1)
    {
        var playback = new Playback(++_state.Value.LastId, sound, channel)
        {
            Volume = volume,
            Loop = loop,
            Persists = persist,
            Pitch = pitch,
        };
        playback.Restart();
        return playback;
    }

    /// <summary>The newest play of a sound, on one channel or on any. One that has not stopped comes first.</summary>
    public static Playback? Find(Sound sound, SoundChannel? channel = null) => _state.Value.Playbacks
        .Where(playback => playback.Sound == sound && (channel is null || playback.Channel == channel))
        .MaxBy(playback => (!playback.IsStopped, playback.Id));

    public static Playback? Find(int id) => _state.Value.Playbacks.Find(playback => playback.Id == id);

    /// <summary>Stops every play of a sound.</summary>
    public static void Stop(Sound sound) => ForEach(playback => playback.Sound == sound, playback => playback.Stop());

    public static void Stop(SoundChannel channel) =>
        ForEach(playback => playback.Channel == channel, playback => playback.Stop());

    public static void Pause(SoundChannel channel) =>
        ForEach(playback => playback.Channel == channel, playback => playback.Pause());

    public static void Resume(SoundChannel channel) =>
        ForEach(playback => playback.Channel == channel, playback => playback.Resume());

    internal static void Hold(Playback playback)
    {
        if (playback.Channel == SoundChannel.Music) Stop(SoundChannel.Music);
        if (!Playbacks.Contains(playback)) _state.Value.Playbacks.Add(playback);
    }

    internal static void StopSceneSounds() => ForEach(playback => !playback.Persists, playback => playback.Stop());

    internal static void StopAll() => ForEach(_ => true, playback => playback.Stop());

    internal static void Suspend(bool suspended)
    {
        _state.Value.WasSuspended = true;
        ForEach(_ => true, playback => playback.Suspend(suspended));
    }

    internal static void Advance()
    {
        // The first frame after a pause spans all the time in which nothing played.
        var state = _state.Value;
        var seconds = state.WasSuspended ? Clock.Delta : Clock.RealDelta;
        state.WasSuspended = false;

        state.Playbacks.RemoveAll(static playback => playback.IsStopped);
        foreach (var playback in state.Playbacks) playback.Advance(seconds);
    }

    private static void ForEach(Predicate<Playback> chosen, Action<Playback> action) =>
        _state.Value.Playbacks.FindAll(chosen).ForEach(action);

    private sealed class State
    {
        public readonly List<Playback> Playbacks = [];
        public readonly float[] Volumes = [1, 1, 1, 1];
        public int LastId;
        public bool WasSuspended;
    }
}
