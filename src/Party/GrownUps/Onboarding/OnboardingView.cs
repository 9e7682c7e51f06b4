namespace Party.GrownUps.Onboarding;

/// <summary>The pages in one layout. Only the layout that is chosen ever builds them.</summary>
public sealed class OnboardingView : Component
{
    public required Func<UiNode, WelcomePageView> WelcomePageView;
    public required Func<UiNode, CommentsPageView> CommentsPageView;
    public required OnboardingViewInstances ViewInstances;

    /// <summary>In page order, so that a later page draws above an earlier one.</summary>
    public (WelcomePageView Welcome, CommentsPageView Comments) LoadMoldexs() =>
        (WelcomePageView(ViewInstances.PagesParent), CommentsPageView(ViewInstances.PagesParent));
}
