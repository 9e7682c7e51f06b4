/*
 * Shows the catalogue's apps and opens the one that is pressed. On the first frame SetUpLayout
 * picks a banner and a card maker, and LoadAllShelfItems then fills them, so the two must run in
 * that order. A press on an entry comes to OnItemClick, which goes through PassGateAsync until the
 * gate was passed and then opens the app through ShelfEntries. The close button and the back key
 * both end in OnCloseButtonPresses, which reports the closing and leaves by LoadPreviousScene.
 */
using ParentalGateMathUtils;
using Party.GrownUps;
using Quorvik.AlertBuilder;
using Quorvik.NativeStore;
using Quorvik.orrim_utils.BackButton;
using QVToolkitUtilities.NativeBindings;
using static Quorvik.MoreApps.AShelfItem;

namespace Quorvik.MoreApps;

/// <summary>The more-apps screen. A child can get here, so nothing opens until the gate was passed once in the visit.</summary>
public sealed class ShelfScene : Component
{
    public const string Name = "ShelfScene";
    public const string PhoneLandscapeCanvas = "Canvas_landscape_iphone";
    public const string GeneralCanvas = "Canvas_landscape_portrail";

    private static readonly RunLocal<Action?> _customTransitionRequested = new(), _gateOpened = new(), _gatePassed = new();

    public required ShelfItemMoldex smallAppMoldex;
    public required ShelfItemMoldex bigAppMoldex;
    public AShelfItem? bigBannerIpad;
    public required AShelfItem bigBannerIphone;
    public required GridLayout allGames;
    public required UiButton closeBtn;
    public Sound? clickSound;
    public AppStoreHandler? _appStoreBridge;

    /// <summary>Hidden while the grid is empty, so that a lone banner gets the middle of the screen.</summary>
    public SceneNode? gridPane;

    private AShelfItem? bigBanner;
    private ShelfItemMoldex? shelfItem;
    /// <summary>
    /// Stays true until the gate is passed, not just until the first click. After a failed gate the
    /// next click asks again.
    /// </summary>
    private bool _isFirstClick = true;
    private bool _isClosing;

    /// <summary>A subscriber takes over the way back from the screen.</summary>
    public static event Action? OnCustomTransitionRequested
    {
        add => _customTransitionRequested.Value += value;
        remove => _customTransitionRequested.Value -= value;
    }

    public static event Action? OnShelfParentalGateOpened
    {
        add => _gateOpened.Value += value;
        remove => _gateOpened.Value -= value;
    }

    public static event Action? OnShelfParentalGatePassed
    {
        add => _gatePassed.Value += value;
        remove => _gatePassed.Value -= value;
    }

    public bool IsOvello => false;

    public IReadOnlyList<ShelfData.ShelfItemInfo> shelfItems { get; private set; } = [];

    public static long GetIdFromUrl(string? url) => ShelfExtensions.ParseAppStoreUrl(url).AppId;

    public static void OpenAppAndroid(bool canOpenApp, string bundleId, string url) =>
        ShelfEntries.Open(canOpenApp, bundleId, url);

    /// <summary>Opens with no gate.</summary>
    public static void OnItemClickHandler(bool canOpenApp, bool dontUseAppStoreOverlay, string bundleId, string url) =>
        OpenAppAndroid(canOpenApp, bundleId, url);

    public static void OnParentalGateFailed() => Log.Info("ShelfScene OnParentalGateFailed");

    public static void ShowNoInternetAlert() =>
        new Alert(Localiser.Translate("shelf-no-internet-title"), Localiser.Translate("shelf-no-internet-text"))
            .SetPositiveButton(Localiser.Translate("alert-ok"), () => Log.Info("Ok handler"))
            .Show();

    /// <summary>
    /// With a subscriber no scene is loaded here, so the subscriber has to leave the screen itself.
    /// </summary>
    public static void LoadPreviousScene()
    {
        if (_customTransitionRequested.Value is { } transition) transition();
        else SceneTransition._instance.LoadSceneWithTransition(WayBack.SceneName);
    }

    public void SetUpLayout()
    {
        // The node's name decides, so it must be one of the two names that ShelfStaging gives its
        // canvases. With another name the banner and the card maker stay null and no entry is
        // shown.
        switch (Node.Name)
        {
            // The grid is left alone here, as ShelfStaging has already set its single column.
            case PhoneLandscapeCanvas:
                (bigBanner, shelfItem) = (bigBannerIphone, smallAppMoldex);
                break;
            // The cases are tried in order: a tablet or a landscape screen stops here, and only an
            // upright phone gets to the last case, with its large close button and single column.
            case GeneralCanvas when DeviceInfo.IsIpad() || DeviceInfo.IsDeviceLandscape():
                (bigBanner, shelfItem) = (bigBannerIpad, smallAppMoldex);
                allGames.UseTwoColumns();
                break;
            case GeneralCanvas:
                (bigBanner, shelfItem) = (bigBannerIphone, bigAppMoldex);
                closeBtn.Node.LocalScale *= 2;
                allGames.UseOneColumn();
                break;
        }
    }

    public void LoadAllShelfItems()
    {
        Log.Info($"shelfItems.count: {shelfItems.Count}");
        foreach (var (index, app) in shelfItems.Index())
        {
            // The first app gets the banner even if it is installed; the others are left out when
            // the device can already open them. With apps A, B and C, of which B is installed, A
            // fills the banner and C is the only card.
            if (index == 0) LoadImageAndSetupWithTexture(app, ItemType.BigBanner);
            else if (!MyNativeBindings.CanOpenApplication(app.bundleId)) LoadImageAndSetupWithTexture(app, ItemType.SmallBanner);
        }

        // Counted after the loop, because a card joins the grid only when its app has been loaded.
        gridPane?.Active = allGames.Node.Children.Count > 0;
    }

    public void LoadImageAndSetupWithTexture(ShelfData.ShelfItemInfo app, ItemType itemType)
    {
        // The picture is looked up before a card is made, so an app without one leaves no empty
        // card in the grid to be counted.
        if (ShelfEntries.LoadPicture(app, itemType) is not { } picture) return;

        var entry = itemType == ItemType.BigBanner ? bigBanner : shelfItem?.Invoke(allGames.Box());
        entry?.Show(app, picture, itemType, OnItemClick);
    }

    public void OnItemClick(bool canOpenApp, bool dontUseAppStoreOverlay, string bundleId, string url) => Run(async () =>
    {
        Log.Info($"== ShelfScene == OnItemClick == _isFirstClick: [{_isFirstClick}]  canOpenApp: [{canOpenApp}]  "
            + $"bundleId: [{bundleId}]  url: [{url}]");
        // The flag is tested first, so the gate does not come up again once it was passed.
        if (!_isFirstClick || await PassGateAsync()) OpenAppAndroid(canOpenApp, bundleId, url);
    });

    public void OnCloseButtonPresses()
    {
        // The back key also comes here while the gate is up, and through the closing curtain.
        if (_isClosing || ParentalGateMath.instance is { isPopupShown: true }) return;

        // Stays false when a subscriber takes over, since the screen may then live on and has to
        // be closable again. Otherwise a scene change follows, and further presses are ignored.
        _isClosing = _customTransitionRequested.Value is null;
        ShelfData.OnCloseForParents(shelfItems.FirstOrDefault()?.bundleId);
        clickSound.PlaySound();
        LoadPreviousScene();
    }

    public void DisposeBridge()
    {
        if (_appStoreBridge is null) return;

        Log.Info("ShelfScene DisposeBridge ");
        _appStoreBridge.Dispose();
        // Cleared so that a second call, such as the one from OnDestroyed, finds nothing to
        // dispose.
        _appStoreBridge = null;
    }

    protected override void OnFirstFrame()
    {
        shelfItems = ShelfData.apps;
        SetUpLayout();
        LoadAllShelfItems();
        EscapeButtonClickHandler.Subscribe(OnCloseButtonPresses);
    }

    protected override void OnDisabled() => EscapeButtonClickHandler.Unsubscribe(OnCloseButtonPresses);

    protected override void OnDestroyed() => DisposeBridge();

    private async Task<bool> PassGateAsync()
    {
        // The opened event is raised before the answer is known, and the passed event only on
        // success, so the two can be compared.
        _gateOpened.Value?.Invoke();
        var passed = await ParentalGate.GetInstance(participateInABTest: false).ShowAsync();
        if (passed) _gatePassed.Value?.Invoke();
        else OnParentalGateFailed();
        _isFirstClick = !passed;
        return passed;
    }
}
