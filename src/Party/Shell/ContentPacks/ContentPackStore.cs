/*
 * Works out the server address for this app, platform and build, and compares the server's
 * checksum list with the copy stored by the last check. OnFirstFrame sets the address and the
 * cache folder, then runs CheckForChanges if the subclass asks for it. A good reply goes to
 * OnRequestCompleted, which drops changed packs and then stores the new list. Subclasses supply
 * the source and can narrow down which names count as packs.
 */
using System.Text.Json;
using OrrimUtils;
using Quorvik.Utils.Environment;
using QVToolkitUtilities.NativeBindings;

namespace Party.Shell.ContentPacks;

/// <summary>Finds the app's folder on the content server, and drops the cached packs whose checksum there has changed.</summary>
public abstract class ContentPackStore : Component
{
    private const string ListName = "checksum.json";

    protected static string Platform => Context.IsIOS ? "ios" : Context.TargetStore == Store.STORE_AMAZON ? "amazon" : "android";

    protected abstract bool ChecksAtStart { get; }

    private protected abstract PackSource Source { get; }

    private static string ListPath => Path.Combine(DataFiles.Folder, ListName);

    public static void AddCacheAtPath(string path) => PackCache.MoveTo(path);

    /// <summary>
    /// Looks the pack up under its lower-case name, whatever case the caller uses.
    /// </summary>
    public static bool IsBundleDownloaded(string nameOfContentPack) => PackCache.Has(nameOfContentPack.ToLowerInvariant());

    public async Task CheckForChanges()
    {
        if (Source.Url == "") return;

        var address = Source.Url + ListName;
        Log.Info($"url: {address}");
        if (!InternetManager.IsInternetWorking)
        {
            Log.Info("Internet not working");
            return;
        }

        var reply = await Web.Send(new WebCall(address).WithCertificateHandlerIfNeeded());
        if (reply.Succeeded) OnRequestCompleted(reply);
        else Log.Info($": Error: {reply.Error}");
    }

    public void OnRequestCompleted(WebReply request)
    {
        var text = request.Text;
        if (text == "") return;

        Log.Info($"orrimWebRequest.downloadHandler.text: {text}");
        // An unreadable reply ends the check here, with the stored list and the cached packs
        // untouched.
        if (Parse(text, "The server's") is not { } latest) return;

        // Only names in both lists can count as changed: a pack that the server no longer lists
        // stays cached, and a newly listed one has nothing to drop.
        var changed = ReadStoredList()
            .Where(old => IsPackFile(old.name) && latest.Find(entry => entry.name == old.name) is { } now && now.crc != old.crc);

        // The list is stored last: while an outdated pack is still there, the next check must see the change again.
        if (changed.All(Drop)) PackCache.TryOnDisk(() => DataFiles.Write(ListPath, text));
    }

    /// <summary>
    /// Drop cuts the ending's 7 characters off the name, and a shorter name would make that range
    /// throw.
    /// </summary>
    protected virtual bool IsPackFile(string name) => name.Length >= ContentPack.Ending.Length;

    protected override void OnFirstFrame()
    {
        var server = PackSource.BaseUrl;
        // With no server set, the address is left alone, and CheckForChanges does nothing while it
        // is empty.
        if (server != "") Source.Url = $"{server}{AppSettings.Current.AppId}/{Platform}/{MyNativeBindings.GetBuildNumber()}/";
        Log.Info($"URL CDN: {Source.Url}");
        AddCacheAtPath(DataFiles.Folder);
        if (ChecksAtStart) RunStepped(CheckForChanges);
    }

    private static bool Drop(Data entry)
    {
        // For "game2.bundle" this gives "game2". A failed removal returns false, which stops the
        // caller's loop and keeps the old list.
        var packName = entry.name[..^ContentPack.Ending.Length];
        Log.Info($"deleting bundle: {packName}");
        return PackCache.Remove(packName);
    }

    private static List<Data> ReadStoredList()
    {
        List<Data>? stored = null;
        if (File.Exists(ListPath)) PackCache.TryOnDisk(() => stored = Parse(File.ReadAllText(ListPath), "The stored"));
        // A missing or unreadable list counts as empty: nothing is dropped, and the server's list
        // becomes the stored one.
        return stored ?? [];
    }

    private static List<Data>? Parse(string text, string whose)
    {
        try
        {
            // The JSON text "null" parses without an error, so it is turned into the same
            // exception as malformed text.
            var list = JsonSerializer.Deserialize<List<Data>>(text) ?? throw new JsonException("It is null.");
            // Entries can be null or lack a name. They are left out here together with names that
            // are not plain, as the names go on to the cache.
            return list.FindAll(entry => DataFiles.IsPlainName(entry?.name));
        }
        catch (JsonException exception)
        {
            Log.Error($"{whose} {ListName} is not a list of packs: {exception.Message}");
            return null;
        }
    }

    /// <param name="name">The pack's file name.</param>
    /// <param name="crc">Only ever compared.</param>
    public sealed record Data(string name, string? crc);
}
