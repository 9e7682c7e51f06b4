/*
 * Turns a link id into an address and opens it. OnButtonClick runs OpenUrl, which asks MakerLinks
 * first, then the review page or the component's own list, raises OnLinkClicked and hands over to
 * GoToUrl. A flag on each component blocks further openings until a second has passed or the
 * component is disabled.
 */
using Quorvik.AlertBuilder;
using Quorvik.MoreApps;
using Quorvik.Utils.Environment;
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.NativeBindings;

namespace QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

/// <summary>Opens an outside page by its link id, at most once a second.</summary>
public class LinkOpener : Component
{
    private const float LockSeconds = 1;

    private static readonly RunLocal<Action<string, string>?> _linkClicked = new();

    public List<LinkDictionary> _linkDictionaries = [];

    /// <summary>
    /// Checked and cleared by OpenUrl; callers of GoToUrl bypass it.
    /// </summary>
    private bool _canOpenUrl = true;

    /// <summary>Raised with the link's id and its address, just before that is opened.</summary>
    public static event Action<string, string>? OnLinkClicked
    {
        add => _linkClicked.Value += value;
        remove => _linkClicked.Value -= value;
    }

    public void OnButtonClick(string linkId) => RunStepped(() => OpenUrl(linkId));

    public async Task OpenUrl(string linkId)
    {
        if (!_canOpenUrl) return;

        // MakerLinks wins, so a row in _linkDictionaries with the same id is not consulted.
        var url = MakerLinks.Find(linkId) ?? (linkId == MakerLinks.RateUs ? FindReviewPage() : LookUp(linkId));
        // An unknown id leaves the lock untouched when there are rows to search. A failed review
        // lookup yields an empty string, not null, and goes on to take the lock, which also keeps
        // its alert from showing more than once a second.
        if (url is null && _linkDictionaries.Count > 0) return;

        _canOpenUrl = false;
        if (!string.IsNullOrEmpty(url))
        {
            _linkClicked.Value?.Invoke(linkId, url);
            GoToUrl(url);
        }

        await Wait.Seconds(LockSeconds);
        _canOpenUrl = true;
    }

    /// <summary>Adds an address that is its own id.</summary>
    public void AddLink(string link)
    {
        // The address is the id, so a repeated one adds no second row.
        if (_linkDictionaries.Exists(row => row.LinkId == link)) return;

        _linkDictionaries.Add(new LinkDictionary());
        _linkDictionaries[^1].SetLink(link);
    }

    public void ClearLinks() => _linkDictionaries.Clear();

    public void GoToUrl(string url)
    {
        // With a SoundPlayer on the node, opening is left to the callback given to the click
        // sound; otherwise it happens at once.
        if (Node.Get<SoundPlayer>() is { } player) player.PlayClickSound(() => MyNativeBindings.OpenURL(url));
        else MyNativeBindings.OpenURL(url);
    }

    // Turning to another page ends the wait that would have lifted the lock.
    protected override void OnDisabled() => _canOpenUrl = true;

    /// <summary>
    /// A missing shelf and a missing address are treated alike: the alert is shown and an empty
    /// string returned, which OpenUrl does not open.
    /// </summary>
    private static string FindReviewPage()
    {
        var url = ShelfData._instance?.GetCurrentAppStoreUrl() ?? "";
        Log.Info("rate_us click url: " + url);
        if (url.Length == 0) ShowNoInternetAlert();
        return url;
    }

    private static void ShowNoInternetAlert() =>
        new Alert(Localiser.Translate("popup-title-error-internet"), Localiser.Translate("popup-text-error-internet"))
            .SetPositiveButton(Localiser.Translate("alert-ok"))
            .Show();

    /// <summary>
    /// Null means that no row has this id. If several share it, the first one counts.
    /// </summary>
    private string? LookUp(string linkId)
    {
        if (_linkDictionaries.Find(row => row.LinkId == linkId) is not { } found) return null;

        Log.Info($"=== STORE: {Context.TargetStore}");
        Log.Info("If STORE differs from target platform, link may not open in Orrim Editor");
        return found.CurrentLink;
    }
}
