/*
 * Governs the gallery from its first frame until another scene is loaded. Two routines start
 * together: one refuses taps and scrolling for a while, the other starts the music, slides in the
 * back button and holds the icons disabled. A tapped icon reads s_gamePressed, then calls
 * BlockTouches, BlockEvents and PlayTransitionSound here before it loads its own scene. Other code
 * reaches the live controller through Instance, which is null when there is no gallery.
 */
using OrrimUtils.SoundManager.Audio;
using ParentalGateMathUtils;
using Party.Prompts.Rating;
using Party.Shell.Animations;
using Party.Shell.MainMenu;

namespace Party.Shell.Gallery;

/// <summary>Opens the gallery, keeps touches away while it comes and goes, and leads back to the main menu.</summary>
public sealed class GalleryController : Component
{
    private const float IconsOffSeconds = 1.1f;
    private const int GamesBeforeFirstRating = 2;
    private const int GamesBetweenRatings = 20;

    private static readonly RunLocal<GalleryController?> _instance = new();
    private static readonly RunLocal<bool> _gamePressed = new();

    public Sound? galleryBgMusic;
    public Sound? transitionIn;
    public Sound? transitionOut;

    /// <summary>Heard when a game is queued for download.</summary>
    public Speaker? audioSource;

    /// <summary>The living backdrop.</summary>
    public required Rig animator;
    public required MoveAnimationUnit backButtonAnimationUnit;
    public List<GalleryGameItem> games = [];
    public required ScrollView scrollRect;
    public required PointerRouter _eventSystem;
    public float touchesEnablingDelay = 1;

    public static GalleryController? Instance => _instance.Value;

    /// <summary>Whether icons refuse taps: while the gallery opens, and once a game is being opened.</summary>
    public static bool s_gamePressed => _gamePressed.Value;

    public static void OpenScene(string sceneName) => SceneTransition._instance.LoadSceneWithTransition(sceneName);

    public static void SimpleOpenScene(string sceneName) => Stage.Load(sceneName);

    public static void BlockParentalGate() => ParentalGateMath.instance?.canvasGroup.CatchesTouches = true;

    public void BackButtonClick()
    {
        Log.Info("OPENING MAIN MENU");
        OpenScene(MainMenuScene.Name);
    }

    public void PlayTransitionSound()
    {
        // Speed 0 freezes the backdrop in its present pose while the scene is left.
        animator.Speed = 0;
        galleryBgMusic.Stop();
        transitionOut.PlaySound();
    }

    /// <summary>
    /// The flag is static and outlives this component: after a game is launched it stays true until
    /// the next gallery's opening routine clears it.
    /// </summary>
    public void BlockTouches(bool isBlocked) => (_gamePressed.Value, scrollRect.Enabled) = (isBlocked, !isBlocked);

    public void BlockEvents() => _eventSystem.Enabled = false;

    /// <summary>
    /// The name is that of the icon's node, which GalleryScene writes with a space, as in "Game 3",
    /// and not the scene name "Game3". An unknown name does nothing. This path skips the checks and
    /// the blocking that a tap goes through.
    /// </summary>
    public void PlayAnimationOnGalleryItem(string gameName) => games.Find(game => game.Node.Name == gameName)?.GameItemAction();

    protected override void OnCreated()
    {
        Log.Info("GALLERY SCENE OPENED");
        _instance.Value = this;
    }

    protected override void OnFirstFrame()
    {
        Run(BlockTouchesAtFirstAsync);
        Run(EnterAsync);
        RateUs.instance?.ShowIfNeeded(GamesBeforeFirstRating, GamesBetweenRatings);
    }

    protected override void OnDestroyed()
    {
        // Clears only its own entry, so a newer gallery that has already registered keeps its
        // place.
        if (Instance == this) _instance.Value = null;
    }

    private async Task BlockTouchesAtFirstAsync()
    {
        BlockTouches(true);
        await Wait.Seconds(touchesEnablingDelay);
        BlockTouches(false);
    }

    private async Task EnterAsync()
    {
        if (!BackgroundMusic.IsBackgroundMusicMuted())
        {
            galleryBgMusic.PlayMusicIfNotPlaying(volume: 0.5f, loop: true, persist: true);
        }

        // Switching the icons back on runs their OnEnabled, which empties the slots named on them
        // and starts the idle where enableIdleOnStart is set.
        EnableIcons(false);
        transitionIn.PlaySound();
        _ = Run(backButtonAnimationUnit.GetAnimation);
        await Wait.RealSeconds(IconsOffSeconds);
        EnableIcons(true);
    }

    private void EnableIcons(bool enabled) => games.ForEach(game => game.Enabled = enabled);
}
