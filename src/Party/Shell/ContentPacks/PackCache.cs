/*
 * Stores packs as files in one folder, which MoveTo can change during a run. Reads, writes and
 * deletions find their file through PathOf, so a pack kept under one folder is not found after a
 * move to another.
 */
namespace Party.Shell.ContentPacks;

/// <summary>The downloaded packs, one file each. A name that is not a plain file name is never there.</summary>
internal static class PackCache
{
    private static readonly RunLocal<string> _folder = new(() => DataFiles.Folder);

    public static void MoveTo(string folder)
    {
        // The old folder stays in use if the new one cannot be created.
        if (TryOnDisk(() => Directory.CreateDirectory(folder))) _folder.Value = folder;
    }

    public static bool Has(string name) => DataFiles.IsPlainName(name) && File.Exists(PathOf(name));

    public static async Task<ContentPack?> Read(string name)
    {
        var path = PathOf(name);
        var pack = await ContentPack.Read(name, () => File.OpenRead(path));
        // An unreadable file would otherwise keep Has true, and the pack would not be fetched
        // again.
        if (pack is null) Remove(name);
        return pack;
    }

    public static Task Keep(string name, byte[] bytes)
    {
        var path = PathOf(name);
        // A failed write is logged and not thrown, so the caller can still use the pack it has in
        // memory.
        return Worker.Run(() => TryOnDisk(() => DataFiles.Write(path, bytes)));
    }

    /// <summary>Says whether the pack is gone.</summary>
    public static bool Remove(string name) => !Has(name) || TryOnDisk(() => File.Delete(PathOf(name)));

    public static bool TryOnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"Content packs: {exception.Message}");
            return false;
        }
    }

    private static string PathOf(string name) => Path.Combine(_folder.Value, $"{name}-scene");
}
