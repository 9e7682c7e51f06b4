/*
 * Keeps one pack in use and one fetched ahead, in static state that all instances and the static
 * methods share. DownloadBundle first looks for the pack in the two slots and goes to the source
 * only if neither holds it. The base class finds the server folder and sets the source's address,
 * so that has to happen before a download.
 */
using Party.Shell.ContentPacks;

namespace OrrimUtils;

/// <summary>The gallery's store. Beside the pack in use it can hold one that was fetched ahead.</summary>
public sealed class ContentPackController : ContentPackStore
{
    private static readonly RunLocal<PackSource> _source = new(() => new PackSource());
    private static readonly RunLocal<PackSlot> _temp = new(() => new PackSlot());
    private static readonly RunLocal<bool> _isContentPackStart = new();

    public static string url => _source.Value.Url;

    public static ContentPack? activeContentPack => _source.Value.Active.Pack;

    public static ContentPack? contentPackTemp => _temp.Value.Pack;

    /// <summary>Whether the latest download was for use at once.</summary>
    public static bool isContentPackStart => _isContentPackStart.Value;

    /// <summary>
    /// Elsewhere the server's list is checked only when something calls CheckForChanges.
    /// </summary>
    protected override bool ChecksAtStart => Platform == "ios";

    private protected override PackSource Source => _source.Value;

    /// <param name="onCompleteLoad">Also told whether the pack was here already.</param>
    public static async Task DownloadBundle(
        string nameOfContentPack, Action<float> showProgress, Action<ContentPack, bool> onCompleteLoad, Action OnLoadFailed,
        bool loadStart)
    {
        _isContentPackStart.Value = loadStart;
        var slot = loadStart ? _source.Value.Active : _temp.Value;
        // The slot for this download is asked first, then the one fetched ahead, so a pack
        // prepared earlier is found even when it is now wanted at once. The second is asked only
        // if the first gives null.
        if ((slot.KeepOnly(nameOfContentPack) ?? _temp.Value.KeepOnly(nameOfContentPack)) is { } held)
        {
            onCompleteLoad(held, true);
            return;
        }

        Log.Info("CHECKING HERE");
        await _source.Value.Download(nameOfContentPack, slot, showProgress, onCompleteLoad, OnLoadFailed);
    }

    public static Task LoadContentPack(string nameOfContentPack, Action<ContentPack> onCompleteLoad, Action OnLoadFailed) =>
        _source.Value.LoadInstalled(nameOfContentPack, onCompleteLoad, OnLoadFailed);
}
