namespace Party.Toolkit;

/// <summary>How the menus and games play their clips. A missing clip is never an error.</summary>
public static class AudioClipExtensions
{
    private const int NothingPlayed = -1;

    /// <summary>Plays the clip even over another play of it, and returns its audio id.</summary>
    public static int PlaySound(this Sound? clip, float volume = 1, bool loop = false) =>
        clip is null ? NothingPlayed : Mixer.Play(clip, SoundChannel.Sounds, volume, loop).Id;

    public static int PlaySoundIfNotPlaying(this Sound? clip, float volume = 1, bool loop = false) =>
        PlayIfNotPlaying(clip, SoundChannel.Sounds, volume, loop, persist: false);

    public static int PlayMusicIfNotPlaying(this Sound? clip, float volume, bool loop, bool persist) =>
        PlayIfNotPlaying(clip, SoundChannel.Music, volume, loop, persist);

    public static void Stop(this Sound? clip)
    {
        if (clip is not null) Mixer.Stop(clip);
    }

    /// <summary>Plays the clip and completes when it no longer plays.</summary>
    public static async Task PlaySoundAsync(this Sound? clip, float volume = 1, bool loop = false) =>
        await Wait.For(Mixer.Find(clip.PlaySound(volume, loop)));

    private static int PlayIfNotPlaying(Sound? clip, SoundChannel channel, float volume, bool loop, bool persist)
    {
        if (clip is null) return NothingPlayed;
        if (Mixer.Find(clip, channel) is not { } held) return Mixer.Play(clip, channel, volume, loop, persist).Id;

        if (!held.IsPlaying) held.Restart();
        return held.Id;
    }
}
