namespace Party.Shell.ContentPacks;

/// <summary>Deletes all of the app's files, cached packs included. The preferences stay.</summary>
public sealed class ClearCache : Component
{
    public void OnButtonClicked() => PackCache.TryOnDisk(() =>
    {
        var folder = new DirectoryInfo(DataFiles.Folder);
        if (folder.LinkTarget is not null) throw new IOException($"'{folder}' is a link, so it is not cleared.");
        if (folder.Exists) Array.ForEach(folder.GetFileSystemInfos(), entry => PackCache.TryOnDisk(() => Delete(entry)));
    });

    /// <summary>At any depth, a link is removed and what it leads to is left alone.</summary>
    private static void Delete(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo { LinkTarget: null } folder) folder.Delete(recursive: true);
        else entry.Delete();
    }
}
