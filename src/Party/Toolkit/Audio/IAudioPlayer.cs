namespace OrrimUtils.SoundManager.Audio;

/// <summary>Plays sounds. Each play returns the code that it is known by afterwards.</summary>
public interface IAudioPlayer
{
    int PlayAudioClip2D(Sound? clip, float volumeProportion = 1, bool looped = false);

    int PlayAudioClip3D(Sound? clip, Vec position, float maxSoundDistance, float volumeProportion = 1, bool looped = false);

    void StopPlayingClip(int audioCode);

    bool IsAudioClipCodePlaying(int audioCode);

    void SetAudioListenerToPosition(Vec position);

    void SetSourcePositionTo(int audioCode, Vec destinationPos);
}
