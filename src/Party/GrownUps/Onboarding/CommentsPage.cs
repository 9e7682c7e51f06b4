/*
 * Joins the view's two buttons to the next and back reports that PageService listens for. It
 * overrides both async methods, so the page slides in and out instead of switching at once.
 */
namespace Party.GrownUps.Onboarding;

/// <summary>Slides in over the welcome page.</summary>
public sealed class CommentsPage(CommentsPageView view, OnboardingData onboardingData)
    : Page<CommentsPageView>(view, onboardingData)
{
    public override void Initialize()
    {
        PageView.ButtonNext.Clicked += NextPage;
        PageView.ButtonBack.Clicked += PreviousPage;
    }

    public override Task EnablePageAsync() => PageView.ShowPageAsync();

    public override Task DisablePageAsync() => PageView.HidePageAsync();

    public override void Dispose()
    {
        PageView.ButtonNext.Clicked -= NextPage;
        PageView.ButtonBack.Clicked -= PreviousPage;
    }
}
