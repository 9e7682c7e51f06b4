using Party.DevTools;
using Party.Languages;
using Party.Toolkit;
using Quorvik.Utils.Environment;

namespace Party.Boot;

/// <summary>The way in for every host.</summary>
public static class PartyApp
{
    public const string Title = Context.ProductName;

    /// <summary>Creates a run and loads its first scene. The host then steps it.</summary>
    public static App Start(Host host, LaunchOptions options, Vec windowSize, SceneCatalog? scenes = null)
    {
        if (options.Dev) host = host with { Log = new RecentLog(host.Log) };
        var app = new App(host, scenes ?? SceneList.Create());
        Screen.WindowSize = windowSize;
        AppSettings.Current = options.Settings;
        LaunchOptions.Current = options;
        Keys.Enabled = options.Dev;
        Selection.MarkMaker = SelectionMarkStaging.AddSelectionMark;
        LanguageCatalog.Install();
        app.Start(IntroSet.Name);
        return app;
    }
}
