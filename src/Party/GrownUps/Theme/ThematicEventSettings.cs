/*
 * Holds one event's label, key, analytics name and end, and remembers per theme key whether its
 * pop-up has been shown. FromAppSettings builds it from the configured theme, or gives null when
 * that has no key. Without an end time it clears _isDisableEventByDate, so IsOverByTime stays
 * false.
 */
namespace Party.GrownUps.Theme;

/// <summary>One seasonal event: what it is called and when it ends.</summary>
public sealed class ThematicEventSettings
{
    /// <summary>Empty for the usual label, in the current language.</summary>
    public string _toggleLabel = "";
    public string _themeKey = "none";
    public string _themeAnalyticName = "theme_nameHere";
    public bool _isDisableEventByDate = true;
    /// <summary>
    /// Midnight on 1 January of the current year, so settings left at their defaults count as over.
    /// </summary>
    public SerializableDateTime _endDate = new(Clock.LocalNow.Year);

    public string ToggleLabel => _toggleLabel == "" ? Localiser.Translate("thematic-toggle-label") : _toggleLabel;

    public string ThemeKey => _themeKey;

    public string ThemeAnalyticName => _themeAnalyticName;

    /// <summary>
    /// Contains the theme key, so an event with a new key starts out as not shown.
    /// </summary>
    private string ShownKey => $"thematic-pop-up-shown-{ThemeKey}";

    /// <summary>The event that the app's settings define, if any.</summary>
    public static ThematicEventSettings? FromAppSettings()
    {
        var theme = AppSettings.Current.Theme;
        if (string.IsNullOrEmpty(theme.Key)) return null;

        var endTime = AppSettings.ThemeSettings.ReadTime(theme.End);
        var settings = new ThematicEventSettings { _themeKey = theme.Key, _isDisableEventByDate = endTime is not null };
        if (!string.IsNullOrEmpty(theme.Label)) settings._toggleLabel = theme.Label;
        if (endTime is { } end) settings._endDate = SerializableDateTime.From(end);
        return settings;
    }

    public bool IsOverByTime() => _isDisableEventByDate && Clock.LocalNow.DateTime >= GetEndDateTime();

    public DateTime GetEndDateTime() => _endDate.GetDateTime();

    public bool IsPopUpHasBeenShownAtLeastOnce() => Preferences.Has(ShownKey);

    public void SaveAsShownAtLeastOnce() => Preferences.SetInt(ShownKey, 1);
}
