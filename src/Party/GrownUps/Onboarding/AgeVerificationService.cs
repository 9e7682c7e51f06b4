namespace Party.GrownUps.Onboarding;

/// <summary>No system here knows its user's age, so every question gets the empty answer at once.</summary>
public static class AgeVerificationService
{
    public static Task Initialize(bool showOnInit = false) => Task.CompletedTask;

    public static Task<AgeResultData> RequestAgeAsync(CancellationToken cancellation = default) =>
        Task.FromResult(default(AgeResultData));
}
