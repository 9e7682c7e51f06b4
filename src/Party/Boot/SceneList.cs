using Party.Shell.Gallery;
using Party.Shell.MainMenu;

namespace Party.Boot;

/// <summary>Every scene of the app, by the name that it is loaded under.</summary>
public static class SceneList
{
    public static SceneCatalog Create() => new()
    {
        [IntroSet.Name] = IntroSet.Build,
        [MainMenuScene.Name] = MainMenuScene.Build,
        [GalleryScene.Name] = scene => GalleryScene.Build(scene, [.. GalleryEntries()]),
    };

    private static IEnumerable<GalleryEntry> GalleryEntries() => BuiltIn.Assets.Paths
        .Where(path => path.StartsWith("Games/Game", StringComparison.Ordinal))
        .Where(path => path.EndsWith("/icon.svg", StringComparison.Ordinal))
        .Select((path, index) => new GalleryEntry(index + 1, new RigData(BuiltIn.Assets.Skeleton(path))));
}
