using System.IO.Compression;
using System.Text.Json;

namespace Party.Shell.ContentPacks;

/// <summary>
/// A zip of data, never of code. Its "manifest.json" names scenes of the app: <c>{ "scenes": ["Game2"] }</c>. Every other
/// entry is a PNG, JPEG, WebP or Ogg file at the path of the built-in picture or sound that it replaces in those scenes.
/// </summary>
public sealed class ContentPack
{
    public const string Ending = ".bundle";

    /// <summary>The limit for a pack's file, and again for what it unpacks to.</summary>
    public const int MostBytes = 128 << 20;

    private const string ManifestName = "manifest.json";
    private const int BytesPerPixel = 4;

    private readonly AssetSwaps _swaps;
    private long _bytesLeft = MostBytes;

    private ContentPack(string name, ZipArchive zip)
    {
        Name = name;
        var manifest = zip.GetEntry(ManifestName) ?? throw new InvalidDataException("It has no manifest.");
        _swaps = JsonSerializer.Deserialize<Manifest>(Unpack(manifest), JsonSerializerOptions.Web)?.Scenes is [_, ..] scenes
            ? new AssetSwaps(scenes)
            : throw new InvalidDataException("Its manifest names no scene.");
        foreach (var entry in zip.Entries.Where(entry => entry != manifest)) Take(entry);
    }

    public string Name { get; }

    /// <summary>At least one.</summary>
    public IReadOnlyList<string> Scenes => _swaps.Scenes;

    /// <summary>Reads and checks a whole pack off the main loop. None, and a logged error, if anything in it is wrong.</summary>
    internal static async Task<ContentPack?> Read(string name, Func<Stream> open)
    {
        try
        {
            var pack = await Worker.Run(() =>
            {
                using var file = open();
                using var zip = new ZipArchive(file);
                return new ContentPack(name, zip);
            });
            return pack.Scenes.All(scene => scene is not null && Stage.CanLoad(scene))
                ? pack
                : throw new InvalidDataException("It names a scene that this app does not have.");
        }
        catch (Exception exception)
        {
            // The zip and Ogg readers answer damaged data with exceptions of many kinds.
            Log.Error($"The content pack '{name}' cannot be used: {exception.Message}");
            return null;
        }
    }

    internal void Load() => _swaps.Apply();

    internal void Unload() => _swaps.Withdraw();

    private void Take(ZipArchiveEntry entry)
    {
        var path = entry.FullName;
        var steps = path.TrimEnd('/').Split('/');
        if (!steps.All(DataFiles.IsPlainName)) throw new InvalidDataException($"'{path}' points outside it.");
        if (path.EndsWith('/')) return;

        switch (Path.GetExtension(path))
        {
            case ".png" or ".jpg" or ".jpeg" or ".webp":
                _swaps.Add(BuiltIn.Assets.Picture(Path.ChangeExtension(path, ".svg")), ReadPicture(entry));
                break;
            case ".ogg":
                _swaps.Add(BuiltIn.Assets.Sound(path), ReadSound(entry));
                break;
            default:
                throw new InvalidDataException($"'{path}' is neither a picture nor a sound.");
        }
    }

    private Picture ReadPicture(ZipArchiveEntry entry)
    {
        var picture = Picture.Decode(entry.Name, Unpack(entry)) ?? throw new InvalidDataException($"'{entry}' is damaged.");
        Spend((long)(picture.Size.X * picture.Size.Y) * BytesPerPixel);
        return picture;
    }

    private Sound ReadSound(ZipArchiveEntry entry)
    {
        var bytes = Unpack(entry);
        var sound = new Sound(entry.Name, () => new MemoryStream(bytes, writable: false));

        // Decoded once to its end, so that damage shows here and not while it plays.
        using var reader = sound.Decode();
        var samples = new float[reader.Channels << 12];
        while (reader.ReadSamples(samples, 0, samples.Length) > 0) { }
        return sound.Duration > 0 ? sound : throw new InvalidDataException($"'{entry}' is empty.");
    }

    private byte[] Unpack(ZipArchiveEntry entry)
    {
        Spend(entry.Length);
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    private void Spend(long bytes)
    {
        if ((_bytesLeft -= bytes) < 0) throw new InvalidDataException("It is too large.");
    }

    private sealed record Manifest(string[]? Scenes);
}
