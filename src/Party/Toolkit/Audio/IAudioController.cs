namespace OrrimUtils.SoundManager.Audio;

/// <summary>The four switches that are kept from run to run.</summary>
public interface IAudioController
{
    bool IsSoundEnabled { get; }

    bool IsMusicEnabled { get; }

    float SoundVolume { get; }

    float MusicVolume { get; }

    void SetSoundEnabled(bool isEnable);

    void SetMusicEnabled(bool isEnabled);

    void SetSoundVolume(float volume);

    void SetMusicVolume(float volume);
}
