namespace Party.GrownUps.Onboarding;

/// <param name="FadeScreen">Covers the pages while they are set up and while the scene is left.</param>
public readonly record struct OnboardingViewInstances(UiCanvas OnboardingCanvas, UiNode PagesParent, UiImage FadeScreen)
{
    /// <summary>The canvas's size: a hidden page waits one width to the right.</summary>
    public Vec GetPageHidePosition() => Screen.Size / OnboardingCanvas.Scale;
}
