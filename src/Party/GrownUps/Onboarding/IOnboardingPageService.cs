namespace Party.GrownUps.Onboarding;

public interface IOnboardingPageService
{
    event Action<IPage>? OnPageChanged;

    /// <summary>None until the first page is shown.</summary>
    IPage? ActivePage { get; }

    Task StartAsync();
}
