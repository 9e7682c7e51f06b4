namespace Party.GrownUps.Onboarding;

public static class OnboardingSaves
{
    private const string ShownKey = "onboarding_was_shown";

    /// <summary>Whether the first page has ever been seen.</summary>
    public static bool IsShown
    {
        get => Preferences.GetInt(ShownKey) != 0;
        set => Preferences.SetInt(ShownKey, value ? 1 : 0);
    }
}
