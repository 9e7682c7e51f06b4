using Party.Boot;
using Party.GrownUps.Onboarding;

namespace Quorvik.Zandrelo;

/// <summary>This app's start-up: it chooses the first real scene.</summary>
public sealed class Startup : IntroScene
{
    public string _onboardingScene = OnboardingScene.Name;

    /// <summary>A scene that was asked for at launch; it wins over every other choice.</summary>
    public string? requestedScene;

    protected override void StartGame()
    {
        if (!OnboardingSaves.IsShown) sceneToLoad = _onboardingScene;
        sceneToLoad = requestedScene ?? sceneToLoad;
        base.StartGame();
    }
}
