namespace OrrimUtils.SoundManager.Audio;

/// <summary>Actions for the buttons of a game that tries out the sound manager.</summary>
public sealed class TestGameAudio : Component
{
    public required IReadOnlyList<Sound> sounds;

    public void PlayGameBgMusic() => BackgroundMusic.PlayGameBackgroundMusic("sounds/game-melody");

    public void PlayMenuBgMusic() => BackgroundMusic.PlayMainMenuBackgroundMusic("sounds/menu-melody");

    public void PlayRandomSoundEffect() => AudioManager.audioController.PlayAudioClip2D(Dice.Pick(sounds));
}
