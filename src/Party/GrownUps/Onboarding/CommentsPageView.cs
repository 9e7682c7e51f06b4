/*
 * Adds the comments page's two buttons to the sliding PageView.
 */
namespace Party.GrownUps.Onboarding;

public sealed class CommentsPageView : PageView
{
    public required UiButton ButtonBack;
    public required UiButton ButtonNext;
}
