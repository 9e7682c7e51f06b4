using System.Text;

namespace Engine.Storage;

/// <summary>The app's own files.</summary>
public static class DataFiles
{
    /// <summary>The folder for everything but the preferences. It may not exist yet.</summary>
    public static string Folder => Path.Combine(App.Current.Host.DataFolder, "files");

    /// <summary>Whether a name from outside is safe as one step of a path on every system.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 200 } && !name.Contains("..", StringComparison.Ordinal) && name[^1] is not ('.' or ' ')
        && !name.Any(character => char.IsControl(character) || @"/\:*?""<>|".Contains(character));

    /// <summary>Whether an exception is the disk's doing: a missing, locked, full or read-only place.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file all at once, so that a kill or a failure leaves the old one whole. Safe on any thread.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}
