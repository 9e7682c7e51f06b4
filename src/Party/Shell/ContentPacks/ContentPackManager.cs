namespace Party.Shell.ContentPacks;

/// <summary>The store of the intro and the menu tiles. It checks the server's list at every start.</summary>
public sealed class ContentPackManager : ContentPackStore
{
    private static readonly RunLocal<PackSource> _source = new(() => new PackSource());

    public static string url => _source.Value.Url;

    public static ContentPack? activeContentPack => _source.Value.Active.Pack;

    protected override bool ChecksAtStart => true;

    private protected override PackSource Source => _source.Value;

    /// <param name="onCompleteLoad">Also told whether the pack was here already.</param>
    public static async Task DownloadBundle(
        string nameOfContentPack, Action<float> showProgress, Action<ContentPack, bool> onCompleteLoad, Action OnLoadFailed)
    {
        var source = _source.Value;
        if (source.Active.KeepOnly(nameOfContentPack) is { } held) onCompleteLoad(held, true);
        else await source.Download(nameOfContentPack, source.Active, showProgress, onCompleteLoad, OnLoadFailed);
    }

    public static Task LoadContentPack(string nameOfContentPack, Action<ContentPack> onCompleteLoad, Action OnLoadFailed) =>
        _source.Value.LoadInstalled(nameOfContentPack, onCompleteLoad, OnLoadFailed);

    protected override bool IsPackFile(string name) => base.IsPackFile(name) && name.Contains("bundle", StringComparison.Ordinal);
}
