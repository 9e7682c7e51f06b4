using Party.Languages;

namespace Party.Boot;

/// <summary>The way in for every host.</summary>
public static class PartyApp
{
    public const string Title = "Quorvik Party";

    /// <summary>Creates a run and loads its first scene. The host then steps it.</summary>
    public static App Start(Host host, LaunchOptions options, Vec windowSize, SceneCatalog? scenes = null)
    {
        var app = new App(host, scenes ?? SceneList.Create());
        Screen.WindowSize = windowSize;
        AppSettings.Current = options.Settings;
        LaunchOptions.Current = options;
        LanguageCatalog.Install();
        app.Start(IntroSet.Name);
        return app;
    }
}
