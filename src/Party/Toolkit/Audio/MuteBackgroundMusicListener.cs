using OrrimUtils.SoundManager.Audio;

namespace Party.Toolkit;

/// <summary>Pauses and resumes the menus' and games' music as the app-wide music switch changes.</summary>
public sealed class MuteBackgroundMusicListener : Component
{
    private bool _muted;

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (BackgroundMusic.IsBackgroundMusicMuted() == _muted) return;

        _muted = !_muted;
        if (_muted) Mixer.Pause(SoundChannel.Music);
        else Mixer.Resume(SoundChannel.Music);
    }
}
