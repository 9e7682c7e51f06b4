using OrrimUtils.SoundManager.Audio;

namespace Party.Toolkit;

/// <summary>Pauses and resumes the menus' and games' music as the app-wide music switch changes.</summary>
public sealed class MuteBackgroundMusicListener : Component
{
    private bool _muted;

    /// <param name="muted">The state of the switch as the caller saw it last.</param>
    public static void FollowSwitch(ref bool muted)
    {
        if (BackgroundMusic.IsBackgroundMusicMuted() == muted) return;

        muted = !muted;
        if (muted) Mixer.Pause(SoundChannel.Music);
        else Mixer.Resume(SoundChannel.Music);
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnFrame() => FollowSwitch(ref _muted);
}
