namespace QVToolkitUtilities.AppUtils.Storage;

/// <summary>
/// Texts and pictures in one folder a section. A save that fails or is refused throws a file error
/// (<see cref="DataFiles.IsFileError"/>); such a load logs why and gives nothing.
/// </summary>
public static class AppStorage
{
    private const string Json = ".json";
    private const string Png = ".png";

    private static readonly RunLocal<string?> _cdnDomain = new();

    /// <summary>The server that pictures are downloaded from.</summary>
    public static string? CdnDomain
    {
        get => _cdnDomain.Value;
        set => _cdnDomain.Value = value;
    }

    public static void SetDomain(string? domain) => CdnDomain = domain;

    /// <summary>Some names come from a server, so any that could lead out of the section's folder is refused.</summary>
    public static string GetPath(AppSection section, string fileName, string extension) =>
        DataFiles.IsPlainName(fileName) && DataFiles.IsPlainName(fileName + extension)
            ? $"{DataFiles.Folder}/{section.ToString().ToLowerInvariant()}/{fileName.ToLowerInvariant()}{extension}"
            : throw new IOException($"'{fileName}' is not a plain file name.");

    public static void SaveJSON(AppSection section, string fileName, string json)
    {
        var path = GetPath(section, fileName, Json);
        DataFiles.Write(path, json);
        Log.Info("Json file created at: " + path);
    }

    public static string? LoadJSON(AppSection section, string fileName) => TryRead(() =>
    {
        var path = GetPath(section, fileName, Json);
        if (File.Exists(path)) return File.ReadAllText(path);

        Log.Error("NO such a file: " + path);
        return null;
    });

    public static void SaveTexture2D(AppSection section, string fileName, Picture tex)
    {
        var path = GetPath(section, fileName, Png);
        DataFiles.Write(path, tex.EncodePng());
        Log.Info("PNG file created at: " + path);
    }

    public static Picture? LoadTexture2D(AppSection section, string fileName) =>
        TryRead(() => ReadPicture(GetPath(section, fileName, Png), fileName));

    /// <summary>None, and no log line, for a missing file.</summary>
    internal static Picture? ReadPicture(string path, string name) => TryRead(() =>
    {
        if (!File.Exists(path)) return null;

        var picture = Picture.Decode(name, File.ReadAllBytes(path));
        if (picture is null) Log.Error($"{path} is not a picture that can be read.");
        return picture;
    });

    private static T? TryRead<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"A stored file cannot be read: {exception.Message}");
            return null;
        }
    }
}
