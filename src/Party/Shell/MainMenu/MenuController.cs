/*
 * Starts the music and the pointer input on the first frame, then leaves by one of two taps. Play
 * runs OpenGalleryAsync, which shuts off input, waits for the leaving animations and loads the
 * gallery. The grown-up button shows the parental gate, whose success callback loads the other
 * scene. Both taps check _isBusy first, so neither does anything once the gallery is on its way.
 */
using ParentalGateMathUtils;
using Party.Shell.Animations;
using Party.Shell.Gallery;

namespace Party.Shell.MainMenu;

/// <summary>The main menu's melody and its two ways out: play, and the grown-up area behind the gate.</summary>
public sealed class MenuController : Component
{
    public Sound? mainMenuBgMusic;
    public AnimationUnit[] switchSceneAnimations = [];
    public required PointerRouter eventSystem;

    private bool _musicMuted;
    private bool _isBusy;

    public static void SetGalleryPosition() => GalleryAutoScroller.IsComingFromMenu = true;

    public void PlayButtonClick()
    {
        if (!_isBusy) Run(OpenGalleryAsync);
    }

    public void ForParentsButtonClick()
    {
        if (!_isBusy) ParentalGateMath.instance?.Show(OpenForParents, callbackOnFail: null);
    }

    protected override void OnFirstFrame()
    {
        eventSystem.Enabled = true;
        mainMenuBgMusic.PlayMusicIfNotPlaying(volume: 0.5f, loop: true, persist: true);
    }

    /// <summary>
    /// The flag goes by reference, so the listener's state lasts here from one frame to the next.
    /// </summary>
    protected override void OnFrame() => MuteBackgroundMusicListener.FollowSwitch(ref _musicMuted);

    private async Task OpenGalleryAsync()
    {
        (eventSystem.Enabled, _isBusy) = (false, true);
        await Wait.All(switchSceneAnimations.Select(unit => Run(unit.GetAnimation)));
        _ = Stage.Load(GalleryScene.Name);
    }

    private void OpenForParents() => RunStepped(() => SceneTransition._instance.LoadSceneAsyncWithTransition("ForParents"));
}
