/*
 * Downloads the catalogue and publishes it in the state that the shelf's screens poll. StartLoad
 * runs LoadAsync as the routine held in _load, which gets the metadata, then takes the content
 * from the cache or the server. The apps are published before their scores are restored, since the
 * scores are written onto the published apps. The pictures follow, and CheckToShowShelf comes last
 * because it looks for the icons in the cache. Failed requests are repeated without limit, while a
 * document that arrives but cannot be used ends the load.
 */
using OrrimUtils;
using Quorvik.Utils.Environment;

namespace Quorvik.MoreApps;

// Metadata, content, badge, pictures: one at a time, and nothing reaches the cache before it has proved readable.
public sealed partial class ShelfData
{
    private const float RetrySeconds = 2;

    private Routine? _load;

    public static string GetCurrentPlatform() => Context.TargetStore == Store.STORE_AMAZON ? "amazon" : Context.PlatformString;

    /// <summary>Loads the catalogue afresh in the current language.</summary>
    public void LocalizeMoreApps()
    {
        // The badge and the icon flag are cleared before the load starts, so a screen that polls
        // them does not take the old language's catalogue for the new one. The list of apps stays
        // until Publish replaces it.
        ShelfLanguageCode = Localiser.Current.Code;
        (_state.Value.Badge, _state.Value.HasAllIcons) = (null, false);
        StartLoad();
    }

    /// <summary>The metadata's address. An empty code stands for the current language.</summary>
    public string GetShelfUrl(string languageShortCode)
    {
        if (languageShortCode.Length == 0)
        {
            languageShortCode = Localiser.Current.Code;
            Log.Info($"languageShortCode: {languageShortCode}");
        }

        var language = ShelfExtensions.GetLanguage(languageShortCode);
        // The configured address already ends with a slash. On Amazon, "zh-TW" gives the path
        // amazon/metadata.zh-Hant.json below it.
        return $"{_shelfConfig.ShelfURL}{GetCurrentPlatform()}/{ShelfExtensions.GetMetadataName()}.{language}.json";
    }

    /// <summary>Ends any load that is under way, which could otherwise publish its language over the new one.</summary>
    internal void StartLoad()
    {
        _load?.Stop();
        if (Web.IsWebAddress(_shelfConfig.ShelfURL)) _load = RunStepped(LoadAsync);
        else if (_shelfConfig.ShelfURL.Length > 0) Log.Error($"'{_shelfConfig.ShelfURL}' is not a web address.");
    }

    private static Task<WebReply> Get(string url) => Web.Send(new WebCall(url).WithCertificateHandlerIfNeeded());

    private static async Task PauseBeforeRetry(string failure, string step)
    {
        Log.Warning(failure);
        await Wait.Seconds(RetrySeconds);
        Log.Info($"Retrying: {step}");
    }

    private async Task LoadAsync()
    {
        if (ParseJson<MetaJson>(await DownloadMetaJson(GetShelfUrl(""))) is not { IsValid: true } meta)
        {
            Log.Error("Invalid JSON");
            return;
        }

        var content = LoadMetadataJson(meta) ?? await DownloadMetadataJson(meta);
        if (content is null) return;

        Publish(content);
        // Stores the new version's hash, so it must come after the content was read or saved:
        // LoadMetadataJson trusts the cached file when the stored hash matches, and an earlier
        // write would make it accept an old file as the new version.
        RestoreScores(meta.md5);
        await DownloadAppContents(meta.root);
        CheckToShowShelf();
    }

    /// <summary>
    /// Without a connection the same address is tried again after a pause. A reply without usable
    /// text switches to the English address instead: at once when another language was missing, and
    /// after 2 seconds when English itself was.
    /// </summary>
    private async Task<string> DownloadMetaJson(string url)
    {
        var english = GetShelfUrl(Language.English.Code);
        while (true)
        {
            Log.Info($"url: {url}");
            var reply = InternetManager.IsInternetWorking ? await Get(url) : null;
            if (reply is null or { Outcome: WebOutcome.NoConnection })
            {
                await PauseBeforeRetry(
                    $"Error: {reply?.Error ?? "No network"}", "DownloadMetaJson(string url) from DownloadMetaJson");
                continue;
            }

            if (reply.Text is { Length: > 0 } text && !text.Contains("Not Found", StringComparison.Ordinal)) return text;

            Log.Warning("JSON is empty or error");
            if (url == english) await Wait.Seconds(RetrySeconds);
            Log.Info("Retrying: DownloadMetaJson(string url) from OnRequestCompleted");
            url = english;
        }
    }

    /// <summary>The cached content, if it is of this version and still readable.</summary>
    private static ContentJson? LoadMetadataJson(MetaJson meta) =>
        Preferences.GetString(HashKey) == meta.md5 && ShelfCache.LoadText(meta.ContentFile) is { } text
            ? ReadContent(text)
            : null;

    /// <summary>
    /// Only a failed request is repeated. Content that arrives but cannot be read or saved gives
    /// null, which ends the load; it is read before it is saved, so an unreadable reply does not
    /// replace the cached file.
    /// </summary>
    private static async Task<ContentJson?> DownloadMetadataJson(MetaJson meta)
    {
        Log.Info($"GetShelfFilePath(GetFileNameFromUrl(_metadataJsonfUrl)): {ShelfCache.GetShelfFilePath(meta.ContentFile)}");
        WebReply reply;
        while (!(reply = await Get(meta.data)).Succeeded)
        {
            await PauseBeforeRetry(
                $"{meta.ContentFile}: Error: {reply.Error}", "DownloadMetadataJson() from DownloadMetadataJson");
        }

        // Saved on the main loop, so that no restart can come between the file and its hash.
        return ReadContent(reply.Text) is { } content && ShelfCache.Save(meta.ContentFile, reply.Body) ? content : null;
    }

    private static ContentJson? ReadContent(string json)
    {
        var content = ParseJson<ContentJson>(json);
        // One of the two is enough: a document with only an empty list of apps passes, while {} is
        // refused. A null from ParseJson, already logged there, also leaves here.
        if (content is not { badge: null, apps: null }) return content;

        Log.Error("The shelf's content has neither a badge nor apps, and is not used.");
        return null;
    }

    private static void Publish(ContentJson content)
    {
        // Fresh lists replace the old ones, so a caller still holding an earlier list does not see
        // it change. If an id occurs twice, the catalogue keeps both apps and ById the later one.
        var state = _state.Value;
        (state.Catalogue, state.ById, state.BadgeName) = ([], [], content.badge);
        foreach (var app in content.apps?.OfType<ShelfItemInfo>() ?? [])
        {
            if (app.HasSafeNames) state.Catalogue.Add(state.ById[app.bundleId] = app);
            else Log.Error($"The shelf skips '{app.bundleId}': its id, icon or banner is not a plain name.");
        }

        state.Apps = [.. state.Catalogue];
    }

    private static async Task DownloadAppContents(string root)
    {
        // Listed before anything is downloaded. An app that lacks either picture gets both again,
        // and the badge is fetched on each load because it is kept in memory as well.
        var incomplete = apps.Where(app => !ShelfCache.Has(app.icon) || !ShelfCache.Has(app.banner)).ToList();
        Log.Info($"appsNotLoadedIcons: {incomplete.Count}");

        if (badgeName is { } badge && DataFiles.IsPlainName(badge)) _state.Value.Badge = await DownloadImageAndSave(root, badge);
        else Log.Error($"The shelf's badge '{badgeName}' is not a plain file name.");

        foreach (var app in incomplete)
        {
            await DownloadImageAndSave(root, app.banner);
            await DownloadImageAndSave(root, app.icon);
        }
    }

    private static async Task<Picture> DownloadImageAndSave(string root, string textureName)
    {
        while (true)
        {
            var reply = await Get($"{root}/{textureName}");
            // The only way out of the loop is a picture that was decoded and stored, so callers
            // need no null check. Until then the pictures after it wait.
            if (reply.Succeeded && await ShelfCache.SavePicture(textureName, reply.Body) is { } picture) return picture;

            await PauseBeforeRetry(
                $"Error while downloading texture: {(reply.Succeeded ? "No picture could be stored" : reply.Error)}",
                $"DownloadImageAndSave({textureName}) from DownloadImageAndSave");
        }
    }
}
