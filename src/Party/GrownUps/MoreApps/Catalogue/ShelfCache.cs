using OrrimUtils;

namespace Quorvik.MoreApps;

/// <summary>The catalogue's files on disk. Their names come from a server, so only plain ones ever become a path.</summary>
internal static class ShelfCache
{
    private static string Folder => Path.Combine(DataFiles.Folder, "shelf");

    public static string GetFileNameFromUrl(string url) => url[(url.LastIndexOf('/') + 1)..];

    public static string GetShelfFilePath(string fileName) => DataFiles.IsPlainName(fileName)
        ? Path.Combine(Folder, fileName)
        : throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));

    public static void CreatePathToSaveTextures() => Try(() => Directory.CreateDirectory(Folder));

    public static bool Has(string fileName) => DataFiles.IsPlainName(fileName) && File.Exists(GetShelfFilePath(fileName));

    public static Picture? LoadPicture(string fileName) =>
        Has(fileName) ? ActionsUtils.LoadPNG(GetShelfFilePath(fileName)) : null;

    public static string? LoadText(string fileName)
    {
        string? text = null;
        if (Has(fileName)) Try(() => text = File.ReadAllText(GetShelfFilePath(fileName)));
        return text;
    }

    public static bool Save(string fileName, byte[] bytes) => Try(() => DataFiles.Write(GetShelfFilePath(fileName), bytes));

    /// <summary>Gives none, and leaves the file as it was, unless the bytes are a whole picture and could be written.</summary>
    public static Task<Picture?> SavePicture(string fileName, byte[] bytes)
    {
        var path = GetShelfFilePath(fileName);
        return Worker.Run(() => Picture.Decode(fileName, bytes) is { } picture && Try(() => DataFiles.Write(path, bytes))
            ? picture
            : null);
    }

    private static bool Try(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The shelf's cache cannot be used: {exception.Message}");
            return false;
        }
    }
}
