using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Assets;

/// <summary>
/// The files that are embedded in an assembly, by their path in its project. What is loaded never changes, so it is
/// kept for the whole process and shared between runs.
/// </summary>
public sealed class AssetLibrary(Assembly assembly)
{
    private readonly Dictionary<string, string> _resources =
        assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    private readonly ConcurrentDictionary<(string Path, Type Kind), object> _loaded = new();

    public IEnumerable<string> Paths => _resources.Keys.Order(StringComparer.Ordinal);

    public AssetFolder In(string folder) => new(this, folder);

    public bool Has(string path) => _resources.ContainsKey(path);

    public Stream Open(string path) => _resources.TryGetValue(path, out var name)
        ? assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"There is no asset '{path}'.");

    public string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public Picture Picture(string path) => Load(path, () => Art(path).ToPicture());

    public Skeleton Skeleton(string path) => Load(path, () => SkeletonReader.Read(Art(path)));

    public Sound Sound(string path) => Load(path, () =>
    {
        // A wrong name should fail where it is written, not when the sound is first played.
        Open(path).Dispose();
        return new Sound(Path.GetFileNameWithoutExtension(path), () => Open(path));
    });

    private SvgArt Art(string path)
    {
        using var file = Open(path);
        var here = new Uri($"asset:///{path}");
        return new SvgArt(Path.GetFileNameWithoutExtension(path), file, other => Art(new Uri(here, other).AbsolutePath[1..]));
    }

    private T Load<T>(string path, Func<T> load) where T : notnull => (T)_loaded.GetOrAdd((path, typeof(T)), _ => load());
}
