using OrrimUtils;
using Quorvik.Utils.Environment;

namespace Party.Shell.ContentPacks;

/// <summary>Where one of the two stores gets its packs, and the pack that it holds for use.</summary>
internal sealed class PackSource
{
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(5);

    /// <summary>The content server, and from a store's start the app's folder on it. Empty when there is no server.</summary>
    public string Url { get; set; } = BaseUrl;

    public PackSlot Active { get; } = new();

    public static string BaseUrl =>
        AppSettings.Current.Servers.Content is { Length: > 0 } server ? $"{server.TrimEnd('/')}/" : "";

    /// <summary>Loads a pack into a slot, from the cache if it is there and else from the server.</summary>
    public async Task Download(
        string name, PackSlot slot, Action<float> showProgress, Action<ContentPack, bool> onCompleteLoad, Action onLoadFailed)
    {
        var address = $"{Url}{Uri.EscapeDataString(name)}{ContentPack.Ending}";
        Log.Info($"url: {address}");
        var isCached = PackCache.Has(name);
        var pack = isCached ? await PackCache.Read(name)
            : Url != "" && IsFitName(name) ? await Fetch(name, address, showProgress)
            : null;
        if (pack is null) onLoadFailed();
        else onCompleteLoad(slot.Pack = pack, isCached);
    }

    /// <summary>Loads a pack that was installed with the app.</summary>
    public async Task LoadInstalled(string name, Action<ContentPack> onCompleteLoad, Action onLoadFailed)
    {
        name = name.ToLowerInvariant();
        var path = Path.Combine(AppContext.BaseDirectory, "packs", Context.IsIOS ? "ios" : "android", name + ContentPack.Ending);
        if (Active.KeepOnly(name) is null && IsFitName(name))
        {
            Active.Pack = await ContentPack.Read(name, () => File.OpenRead(path));
        }

        if (Active.Pack is { } pack)
        {
            onCompleteLoad(pack);
            return;
        }

        onLoadFailed();
        Log.Info($"Failed to load ContentPack!{name}");
    }

    private static bool IsFitName(string name)
    {
        var isPlain = DataFiles.IsPlainName(name);
        if (!isPlain) Log.Error($"'{name}' cannot be the name of a content pack.");
        return isPlain;
    }

    private static async Task<ContentPack?> Fetch(string name, string address, Action<float> showProgress)
    {
        if (!InternetManager.IsInternetWorking) return null;

        var progress = 0f;
        var request = Web.Send(new WebCall(address)
        {
            Timeout = _patience,
            MostBytes = ContentPack.MostBytes,
            Progress = new Progress<float>(share => progress = share),
        }.WithCertificateHandlerIfNeeded());
        do
        {
            if (!InternetManager.IsInternetWorking) return null;

            Log.Info($"Progres: {progress}");
            showProgress(progress);
            await Wait.NextFrame();
        }
        while (!request.IsCompleted);

        var reply = await request;
        if (!reply.Succeeded)
        {
            Log.Error($"The content pack '{name}' did not arrive: {reply.Error}");
            return null;
        }

        var pack = await ContentPack.Read(name, () => new MemoryStream(reply.Body));
        if (pack is not null) await PackCache.Keep(name, reply.Body);
        return pack;
    }
}
