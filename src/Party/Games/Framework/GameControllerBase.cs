/*
 * Runs the frame around a game and offers itself as Instance while it exists. Creation starts the
 * music and opens the curtain; EndGameHandler shows the pop-up with BackButtonClick as its
 * callback, and that closes the curtain and loads the gallery. A subclass with an OnCreated of its
 * own must call this one, or Instance stays unset.
 */
using OrrimUtils.SoundManager.Audio;
using Party.Shell.FinalPopup;
using Party.Shell.Navigation;

namespace Party.Games.Framework;

/// <summary>What every game does alike: its music, the curtain at both ends, and the end pop-up.</summary>
public class GameControllerBase : Component
{
    private const float MusicVolume = 0.5f;

    private static readonly RunLocal<GameControllerBase?> _instance = new();

    public GameSoundsStowset? gameSounds;
    public float fadeDuration = 1;

    /// <summary>The running game's controller.</summary>
    public static GameControllerBase? Instance => _instance.Value;

    /// <summary>Whether the return button fades while the curtain comes in.</summary>
    protected virtual bool FadesBackButton => true;

    /// <summary>Told of every item that has been placed.</summary>
    public virtual void RemoveCurrentObject(SceneNode item) { }

    public virtual void EndGameHandler() => FinalPopupController.Instance?.StartAnimation(BackButtonClick);

    public virtual void BackButtonClick() => Run(Leave);

    public virtual void OpenScene(string sceneName) => Stage.Load(sceneName);

    /// <summary>
    /// The parentheses end the null-conditional chain, so the call is made even when gameSounds is
    /// null.
    /// </summary>
    public void PlayEndGameSound() => (gameSounds?.endGameSound).PlaySoundIfNotPlaying();

    public async Task PlayEndGameSoundAsync() => await Wait.For(Mixer.Find((gameSounds?.endGameSound).PlaySoundIfNotPlaying()));

    protected override void OnCreated()
    {
        _instance.Value = this;
        if (!BackgroundMusic.IsBackgroundMusicMuted())
        {
            gameSounds?.gameBackgroundMusic.PlayMusicIfNotPlaying(MusicVolume, loop: true, persist: false);
        }

        Run(Enter);
    }

    protected override void OnDestroyed()
    {
        // A drop that finishes after this finds no controller and reports nothing.
        _instance.Value = null;
        gameSounds?.gameBackgroundMusic.Stop();
    }

    private static async Task Enter()
    {
        await Wait.NextFrame();
        if (GalleryBackgroundFader.Instance is { } curtain) await curtain.HideGalleryBackground();
    }

    private async Task Leave()
    {
        // The button's fade is not awaited, so it runs beside the curtain; without a curtain the
        // gallery loads at once.
        if (GalleryBackgroundFader.Instance is { } curtain)
        {
            if (FadesBackButton) Stage.Find<GameUIController>()?.FadeBackButton(fadeDuration);
            await curtain.ShowGalleryBackground();
        }

        OpenScene("Gallery");
    }
}
