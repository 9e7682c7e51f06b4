/*
 * Keeps the user's answer to the theme offer as -1 for none, 0 for no and 1 for yes. Reads go
 * through GetCachedChoice, which asks AppPrefstash while the cache is null. Writes go through
 * Change, which updates the store and then the cache, so the two agree within a run.
 */
using QVToolkitUtilities.AppUtils.Storage;

namespace Party.GrownUps.Theme;

/// <summary>Whether the user wants the seasonal theme. The stored choice is read once a run.</summary>
public static class ThematicMode
{
    private const int s_noChoiceSelected = -1;
    private const int s_themeDeclined = 0;
    private const int s_themeEnabled = 1;

    private static readonly RunLocal<int?> s_cachedChoice = new();

    public static int GetCachedChoice() =>
        s_cachedChoice.Value ??= AppPrefstash.GetInt(AppSection.Core, AppStorageKey.ThematicMode, s_noChoiceSelected);

    public static bool HasChoice() => GetCachedChoice() != s_noChoiceSelected;

    public static bool IsThematicModeEnabled() => GetCachedChoice() == s_themeEnabled;

    public static void SaveChoice(bool enabled) => Change(enabled ? s_themeEnabled : s_themeDeclined);

    public static void EnableThematicMode() => SaveChoice(true);

    public static void DisableThematicMode() => SaveChoice(false);

    public static void DeleteChoice()
    {
        Log.Info("ThemeChecker: delete choise");
        if (Change(s_noChoiceSelected)) Log.Info($"ThemeChecker: s_cachedChoice = {s_noChoiceSelected}");
    }

    private static bool Change(int choice)
    {
        // The cache is null until the first read or write, so a first call passes here and writes,
        // even when the store already holds the same number.
        if (s_cachedChoice.Value == choice) return false;

        AppPrefstash.SetInt(AppSection.Core, AppStorageKey.ThematicMode, choice);
        s_cachedChoice.Value = choice;
        return true;
    }
}
