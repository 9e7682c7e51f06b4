using OrrimUtils.SoundManager.Audio;

namespace Party.Toolkit;

/// <summary>Puts the volumes that the parents chose into effect, in the mixer and in the sound manager alike.</summary>
public static class ParentVolumes
{
    public static void ApplyMusic(float volume)
    {
        Mixer.SetVolume(SoundChannel.Music, volume);
        BackgroundMusic.MuteBackgroundMusic(volume <= 0);
    }

    public static void ApplySound(float volume)
    {
        Mixer.SetVolume(SoundChannel.Sounds, volume);
        Mixer.SetVolume(SoundChannel.Interface, volume);
        AudioManager.audioController.SetSoundEnabled(volume > 0);
    }
}
