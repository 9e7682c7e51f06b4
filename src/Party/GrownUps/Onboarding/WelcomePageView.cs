/*
 * Adds the start button and an optional localised header to PageView.
 */
namespace Party.GrownUps.Onboarding;

public sealed class WelcomePageView : PageView
{
    public required UiButton ButtonNext;
    public LocalisedText? HeaderLocalization;
}
