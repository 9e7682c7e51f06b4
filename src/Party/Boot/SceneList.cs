namespace Party.Boot;

/// <summary>Every scene of the app, by the name that it is loaded under.</summary>
public static class SceneList
{
    public static SceneCatalog Create() => new()
    {
        [IntroSet.Name] = IntroSet.Build,
    };
}
