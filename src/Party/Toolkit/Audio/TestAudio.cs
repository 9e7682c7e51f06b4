namespace OrrimUtils.SoundManager.Audio;

/// <summary>Actions for the buttons of a menu that tries out the sound manager.</summary>
public sealed class TestAudio : Component
{
    public void PlayMenuBgMusic() => BackgroundMusic.PlayMainMenuBackgroundMusic("sounds/menu-melody");

    public void ChangeSceneToGame() => Stage.Load("GameTest");
}
