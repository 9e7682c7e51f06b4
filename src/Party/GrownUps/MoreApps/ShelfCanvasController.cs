/*
 * Takes the more-apps button from its first frame to the change of scene. CheckForShelf waits for
 * the catalogue and its pictures, then gives the first app of the rotation to ShowShelf, which
 * sets the images, raises the impression event and slides the button in. If the catalogue is in
 * another language, UpdateShelfLocalization has it localised and starts the check again. The
 * static events and the current instance live in the shared _state, so a subscriber does not need
 * a button to exist.
 */
using Party.Cast;

namespace Quorvik.MoreApps;

/// <summary>The more-apps button. It stays out of sight until the catalogue has an app to promote.</summary>
public class ShelfCanvasController : Component
{
    private const float ShowDelay = 0.5f;
    private const float SlideSeconds = 0.5f;

    private static readonly RunLocal<State> _state = new(() => new State());

    public required UiNode shelfButtonRectTransform;
    public required UiImage image;
    public required UiImage badge;

    /// <summary>
    /// True from the start of a check until the button is about to slide in. Each way out has to
    /// clear it, or later requests would all return at the guard in CheckForShelf.
    /// </summary>
    private bool _isShowRequested;
    private string _shelfBundleId = "none";

    /// <summary>With the promoted app's bundle id, as the button starts to slide in.</summary>
    public static event Action<string>? OnShelfButtonShow
    {
        add => _state.Value.Show += value;
        remove => _state.Value.Show -= value;
    }

    /// <summary>With the promoted app's bundle id.</summary>
    public static event Action<string>? OnShelfButtonClick
    {
        add => _state.Value.Click += value;
        remove => _state.Value.Click -= value;
    }

    public static event Action? OnShelfButtonClicked
    {
        add => _state.Value.Clicked += value;
        remove => _state.Value.Clicked -= value;
    }

    public static event Action? OnShelfParentalGateOpened
    {
        add => _state.Value.GateOpened += value;
        remove => _state.Value.GateOpened -= value;
    }

    /// <summary>Raised at every press, for the older analytics. The real gate is <see cref="ShelfScene"/>'s.</summary>
    public static event Action? OnShelfParentalGatePassed
    {
        add => _state.Value.GatePassed += value;
        remove => _state.Value.GatePassed -= value;
    }

    public static ShelfCanvasController? instance => _state.Value.Instance;

    public bool isHidden { get; private set; } = true;

    public static Picture? GetShelfIconTexture(ShelfData.ShelfItemInfo shelfItemInfo) =>
        ShelfCache.LoadPicture(shelfItemInfo.ButtonIcon);

    public void TryShowShelf() => Run(() => CheckForShelf(showWithSound: true));

    public void ShowShelfSilently() => Run(() => CheckForShelf(showWithSound: false));

    public virtual async Task CheckForShelf(bool showWithSound)
    {
        if (_isShowRequested) return;

        _isShowRequested = true;
        Log.Info("[ShelfCanvasController]: CHECK FOR SHELF");
        await Wait.Until(() => ShelfData._instance is not null);
        if (ShelfData._instance?.ShelfLanguageCode != Localiser.Current.Code)
        {
            // Cleared before the update starts, because the update ends in a new CheckForShelf,
            // which would otherwise return at once.
            _isShowRequested = false;
            _ = Run(() => UpdateShelfLocalization(showWithSound: true));
            return;
        }

        ShelfData.CheckToShowShelf();
        // This wait has no time limit. While one of the three conditions is unmet, the request
        // stays pending and further calls do nothing.
        await Wait.Until(() =>
            ShelfData.canShowShelf && ShelfData.isAllShelfItemsDownloaded && ShelfData.badgeSprite is not null);
        // The pattern matches a list with at least one app. An empty rotation clears the flag, so
        // that a later call can check again.
        if (ShelfData.ShelfRotationLogic() is [var promoted, ..]) _ = Run(() => ShowShelf(promoted, showWithSound));
        else _isShowRequested = false;
    }

    public async Task UpdateShelfLocalization(bool showWithSound)
    {
        ShelfData._instance?.LocalizeMoreApps();
        await Wait.Until(() => ShelfData.badgeSprite is not null);
        badge.Picture = ShelfData.badgeSprite;
        _ = Run(() => CheckForShelf(showWithSound));
    }

    public async Task ShowShelf(ShelfData.ShelfItemInfo shelfItemInfo, bool showWithSound)
    {
        _shelfBundleId = shelfItemInfo.bundleId;
        SetupShelfTransform();
        if (GetShelfIconTexture(shelfItemInfo) is not { } icon)
        {
            // Without an icon the button stays where it is, no impression is reported, and a later
            // request may try again.
            _isShowRequested = false;
            return;
        }

        (image.Picture, badge.Picture) = (icon, ShelfData.badgeSprite);
        await Wait.Seconds(ShowDelay);
        if (showWithSound) BuiltIn.In("GrownUps/MoreApps").FindSound("badge").PlaySound();
        _isShowRequested = false;
        _state.Value.Show?.Invoke(_shelfBundleId);
        ShowShelfIcon();
    }

    public void ShowShelfIcon() => Slide(hidden: false);

    public void HideShelf() => Slide(hidden: true);

    public void SetupShelfTransform()
    {
        var scale = GetShelfButtonScale();
        shelfButtonRectTransform.LocalScale = (scale, scale, 1);
        // Puts the button its own height below its place, ready to rise: at a height of 260 the
        // offset is (0, -260).
        shelfButtonRectTransform.Offset = (0, -shelfButtonRectTransform.Size.Y);
    }

    public virtual float GetShelfButtonScale() => DeviceInfo.IsIpad() ? 0.7f : 0.82f;

    public void OnShelfButtonPressed()
    {
        // The events are raised before the scene change is started, with the bundle id that
        // ShowShelf stored, or "none" if it has not run.
        var state = _state.Value;
        state.Click?.Invoke(_shelfBundleId);
        state.Clicked?.Invoke();
        Mixer.Play(CastAssets.Sound("click"), SoundChannel.Interface);
        state.GateOpened?.Invoke();
        state.GatePassed?.Invoke();
        ChangeSceneWithTransition(ShelfScene.Name);
    }

    public virtual void ChangeSceneWithTransition(string sceneName) =>
        Run(() => SceneTransition._instance.LoadSceneAsyncWithTransition(sceneName));

    protected override void OnFirstFrame()
    {
        _state.Value.Instance = this;
        TryShowShelf();
    }

    protected override void OnDestroyed()
    {
        // Another button may have taken the place since, and its entry must not be wiped out.
        if (instance == this) _state.Value.Instance = null;
    }

    private void Slide(bool hidden)
    {
        isHidden = hidden;
        shelfButtonRectTransform.Active = true;
        // A slide that is still running would pull against the new one, so it is stopped first.
        shelfButtonRectTransform.KillTweens();
        // The way down is the height of the badge's box, not the button's. ShelfStaging makes both
        // 260 high, so hiding ends at -260, below the slot that clips it; a lower badge box would
        // leave part of the button in sight.
        shelfButtonRectTransform.OffsetTo((0, hidden ? -badge.Box().Size.Y : 0), SlideSeconds).With(Ease.OutSine);
    }

    private sealed class State
    {
        public ShelfCanvasController? Instance;
        public Action<string>? Show, Click;
        public Action? Clicked, GateOpened, GatePassed;
    }
}
