/*
 * Reports the get-started press as a next-page press, and replaces line separators in the header
 * with spaces. The header is treated on showing and again whenever its localisation reports a
 * change.
 */
namespace Party.GrownUps.Onboarding;

public sealed class WelcomePage(WelcomePageView view, OnboardingData onboardingData) : Page<WelcomePageView>(view, onboardingData)
{
    private const char LineSeparator = '\u2028';

    public static string FixHeader(string text) => text.Replace(LineSeparator, ' ');

    public override void Initialize()
    {
        PageView.ButtonNext.Clicked += OnPressGetStarted;
        PageView.HeaderLocalization?.Localised += OnHeaderLocalize;
    }

    public override void EnablePage()
    {
        base.EnablePage();
        OnHeaderLocalize();
    }

    public override void Dispose()
    {
        PageView.ButtonNext.Clicked -= OnPressGetStarted;
        PageView.HeaderLocalization?.Localised -= OnHeaderLocalize;
    }

    private void OnPressGetStarted() => NextPage();

    private void OnHeaderLocalize()
    {
        // Does nothing without a localised header or a label beside it. Repeating it is harmless,
        // since no separators are left.
        if (PageView.HeaderLocalization?.Node.Get<Label>() is { } header) header.Text = FixHeader(header.Text);
    }
}
