namespace Party.Toolkit;

/// <summary>Lets a control go to another scene behind the curtain.</summary>
public sealed class SceneSwitcher : Component
{
    public void GoToScene(string sceneName) =>
        RunStepped(() => SceneTransition._instance.LoadSceneAsyncWithTransition(sceneName, 1));
}
