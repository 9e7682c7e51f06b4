namespace Party.GrownUps;

internal static class WayBack
{
    /// <summary>A run that was started in one of these screens has only the intro behind it, which would lead back in.</summary>
    public static string SceneName =>
        SceneTransition._instance.previouSceneName is var previous and not "Intro" ? previous : "MainMenu";
}
