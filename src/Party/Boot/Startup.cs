using Party.Boot;

namespace Quorvik.Zandrelo;

/// <summary>This app's start-up: it chooses the first real scene.</summary>
public sealed class Startup : IntroScene
{
    /// <summary>A scene that was asked for at launch; it wins over every other choice.</summary>
    public string? requestedScene;

    protected override void StartGame()
    {
        sceneToLoad = requestedScene ?? sceneToLoad;
        base.StartGame();
    }
}
