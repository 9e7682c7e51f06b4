using QVToolkitUtilities.NativeBindings;

namespace Quorvik.MoreApps;

/// <summary>The catalogue of the maker's other apps. It loads in the background, and the shelf's screens poll it.</summary>
public sealed partial class ShelfData : Component
{
    public const string NodeName = "[Shelf Data Controller]";

    private const string HashKey = "shelf-hash";

    private static readonly RunLocal<State> _state = new(() => new State());

    public ShelfConfig _shelfConfig = new();

    public static event Action? OnShelfClosed
    {
        add => _state.Value.Closed += value;
        remove => _state.Value.Closed -= value;
    }

    public static ShelfData? _instance => _state.Value.Instance;

    /// <summary>The whole catalogue after a load; the promoted list after a rotation.</summary>
    public static IReadOnlyList<ShelfItemInfo> apps => _state.Value.Apps;

    /// <summary>Always the whole catalogue, in the document's order.</summary>
    public static IReadOnlyList<ShelfItemInfo> cloneApps => _state.Value.Catalogue;

    public static IReadOnlyList<ShelfItemInfo> notInstalledApps => _state.Value.NotInstalled;

    public static IReadOnlyDictionary<string, ShelfItemInfo> shelfItemDictionary => _state.Value.ById;

    public static Picture? badgeSprite => _state.Value.Badge;

    public static string? badgeName => _state.Value.BadgeName;

    /// <summary>Whether there are apps, and each has its icon in the cache.</summary>
    public static bool isAllShelfItemsDownloaded => _state.Value.HasAllIcons;

    /// <summary>Whether some app is not installed.</summary>
    public static bool canShowShelf => _state.Value.HasAppToOffer;

    /// <summary>Whether an app or a store page was opened since the shelf was last closed.</summary>
    public static bool hasOpenedTheMarket => _state.Value.HasOpenedTheMarket;

    /// <summary>The app's language when the load began, even if the server had only English.</summary>
    public string ShelfLanguageCode { get; private set; } = "";

    /// <summary>Whether this installation has ever loaded a catalogue.</summary>
    public static bool HasShelfHash() => Preferences.Has(HashKey);

    public static ShelfItemInfo? GetBundleIdInfo(string bundleId) => shelfItemDictionary.GetValueOrDefault(bundleId);

    public static void CheckToShowShelf()
    {
        CheckAppIconsExist();
        CheckAppsCanBeOpened();
    }

    public static void CheckAppIconsExist() =>
        _state.Value.HasAllIcons = apps.Count > 0 && apps.All(app => ShelfCache.Has(app.icon));

    public static void CheckAppsCanBeOpened() =>
        _state.Value.HasAppToOffer = apps.Any(app => !MyNativeBindings.CanOpenApplication(app.bundleId));

    /// <summary>This app's own store page; empty unless the catalogue lists one.</summary>
    public string GetCurrentAppStoreUrl() =>
        cloneApps.FirstOrDefault(app => app.bundleId == AppSettings.Current.AppId)?.url ?? "";

    protected override void OnFirstFrame()
    {
        if (isAllShelfItemsDownloaded) return;

        if (_instance is null)
        {
            Node.KeepAcrossScenes();
            _state.Value.Instance = this;
        }

        ShelfCache.CreatePathToSaveTextures();
        LocalizeMoreApps();
    }

    private sealed class State
    {
        public ShelfData? Instance;
        public List<ShelfItemInfo> Apps = [], Catalogue = [], NotInstalled = [];
        public Dictionary<string, ShelfItemInfo> ById = [];
        public Picture? Badge;
        public string? BadgeName;
        public bool HasAllIcons, HasAppToOffer, HasOpenedTheMarket;
        public Action? Closed;
    }
}
