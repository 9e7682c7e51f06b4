/*
 * Holds what the entries of a shelf share, while subclasses decide how the words are shown.
 * SetItemInfo must come first: it stores the app's id and address, fills in the texts and checks
 * whether the app is installed. A press then reports to the static event for all entries, and to
 * OnItemClick for this one, which leaves the opening of the app or store to its subscriber.
 */
using QVToolkitUtilities.NativeBindings;

namespace Quorvik.MoreApps;

public delegate void ShelfItemClickDelegate(bool canOpenApp, bool dontUseAppStoreOverlay, string bundleId, string url);

/// <summary>One app on a shelf: its picture, its words and its button.</summary>
public abstract class AShelfItem : Component
{
    private const float LockSeconds = 1;

    private static readonly RunLocal<Action<string, int, bool, string>?> _getNowButtonClicked = new();

    public required UiImage icon;
    public required UiButton getNowButton;
    public Sound? clickSound;
    public bool _dontUseAppStoreOverlay;

    /// <summary>With the bundle id, the position on the shelf from 1, whether the app is installed, and the area.</summary>
    public static event Action<string, int, bool, string>? OnGetNowButtonClicked
    {
        add => _getNowButtonClicked.Value += value;
        remove => _getNowButtonClicked.Value -= value;
    }

    public event ShelfItemClickDelegate? OnItemClick;

    public enum ItemType
    {
        BigBanner = 0,
        SmallBanner = 1,
    }

    public string url { get; private set; } = "";

    public string bundleId { get; private set; } = "";

    public bool canOpenApp { get; private set; }

    public ItemType itemType { get; private set; } = ItemType.SmallBanner;

    public static T GetCurrentlyUsedFont<T>(T fontForAll, T fontForThai) =>
        Localiser.Current.Name == "Thai" ? fontForThai : fontForAll;

    public void SetItemType(ItemType type) => itemType = type;

    /// <summary>
    /// The id is set before UpdateIfCanOpenApp runs, because that method looks up the app by it and
    /// picks the button's caption from the result.
    /// </summary>
    public void SetItemInfo(Picture sprite, ShelfData.ShelfItemInfo appInfo)
    {
        (bundleId, url, icon.Picture) = (appInfo.bundleId, appInfo.url ?? "", sprite);
        SetTitle(appInfo.title ?? "");
        SetDescription(appInfo.description ?? "");
        if (HasFeaturedText()) SetFeatured(ShelfLocals.GetDefaultLanguageFeatured());
        UpdateIfCanOpenApp();
    }

    /// <summary>
    /// A press uses the answer stored here and does not ask again, so call this when an app may
    /// have been installed or removed since.
    /// </summary>
    public void UpdateIfCanOpenApp()
    {
        canOpenApp = MyNativeBindings.CanOpenApplication(bundleId);
        Log.Info($"CanOpenApplication with bundle {(canOpenApp ? "IS" : "IS NOT")} installed: {bundleId}");
        SetGetNowButtonText(canOpenApp ? ShelfLocals.GetDefaultLanguageOpen() : ShelfLocals.GetDefaultLanguageGetNow());
    }

    public void OnGetNowButtonPressed()
    {
        // The banner counts as position 1, so the list starts at 2: the entry with sibling index 0
        // reports 2, and index 3 reports 5.
        var (position, area) = itemType == ItemType.BigBanner ? (1, "banner") : (Node.SiblingIndex + 2, "list");
        _getNowButtonClicked.Value?.Invoke(bundleId, position, canOpenApp, area);
        clickSound.PlaySound();
        // Locks the button for LockSeconds, so that a quick second tap does not open the app or
        // store twice.
        Run(DisableButton);
        OnItemClick?.Invoke(canOpenApp, _dontUseAppStoreOverlay, bundleId, url);
    }

    public async Task DisableButton()
    {
        getNowButton.Usable = false;
        await Wait.Seconds(LockSeconds);
        getNowButton.Usable = true;
    }

    public abstract void SetTitle(string text);

    public abstract void SetDescription(string text);

    public abstract void SetGetNowButtonText(string text);

    public abstract void SetFeatured(string text);

    public abstract bool HasFeaturedText();
}
