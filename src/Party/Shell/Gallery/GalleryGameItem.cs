namespace Party.Shell.Gallery;

/// <summary>A game's icon, on a node with a <see cref="Rig"/>. A tap opens the game; a moving finger scrolls.</summary>
public sealed class GalleryGameItem : Component, IPressTarget
{
    private const float LongestTap = 10;
    private const float LaunchDelay = 1;

    public required GalleryController galleryController;
    public string sceneName = "Game1";
    public bool enableIdleOnStart = true;
    public Sound? clickSound;
    public string idleName = "idle";
    public string clickName = "tap";

    /// <summary>Slots to leave empty, such as an icon's own drop shadow.</summary>
    public string _rigraBoneName = "";
    public string _rigraBone2Name = "";

    /// <summary>Whether its game is queued for download, or on its way.</summary>
    public bool _loaded;

    private Rig _rigraAnimation = null!;
    private bool isClicked;

    /// <summary>Raised at the end of every idle loop.</summary>
    public event Action? AnimationCompleted;

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.IsCancelled || pointer.Position.DistanceTo(pointer.PressPosition) > LongestTap) return;

        if (GalleryController.s_gamePressed)
        {
            Log.Info("ALREADY LOADING");
            return;
        }

        galleryController.BlockTouches(true);
        galleryController.BlockEvents();
        if (isClicked) return;

        isClicked = true;
        GameItemAction();
    }

    public void GameItemAction()
    {
        PlayClickAnimation();
        RunStepped(OpenGameAsync);
    }

    public void PlayClickAnimation()
    {
        PlayClick();
        galleryController.PlayTransitionSound();
    }

    public async Task GetClickAnimation() => await PlayClick();

    public void StartAnimation()
    {
        if (!isClicked) _rigraAnimation.Loop(idleName);
    }

    public void StopAnimation() => _rigraAnimation.Clear();

    protected override void OnCreated()
    {
        // Listening to the rig rather than to one entry survives the restart of the idle in OnEnabled.
        _rigraAnimation = Node.Require<Rig>();
        _rigraAnimation.Completed += play =>
        {
            if (play.Name == idleName) AnimationCompleted?.Invoke();
        };
    }

    protected override void OnEnabled()
    {
        if (enableIdleOnStart) StartAnimation();
        if (_rigraBoneName != "") _rigraAnimation.SetAttachment(_rigraBoneName, null);
        if (_rigraBone2Name != "") _rigraAnimation.SetAttachment(_rigraBone2Name, null);
    }

    private ClipPlay PlayClick()
    {
        clickSound.PlaySound();
        return _rigraAnimation.Play(clickName);
    }

    private async Task OpenGameAsync()
    {
        await Wait.RealSeconds(LaunchDelay);
        await SceneTransition._instance.LoadSceneAsyncWithTransition(sceneName, duration: 1, Colour.Black);
    }
}
