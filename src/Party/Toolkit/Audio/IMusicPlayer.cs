namespace OrrimUtils.SoundManager.Audio;

/// <summary>Plays music, always in a loop. Each play returns the code that it is known by afterwards.</summary>
public interface IMusicPlayer
{
    int PlayMusicClip(Sound? clip, float volumeProportion = 1);

    void StopPlayingMusicClip(int audioCode);

    void PausePlayingClip(int audioCode);

    void ResumeClipIfInPause(int audioCode);

    bool IsMusicClipCodePlaying(int audioCode);
}
