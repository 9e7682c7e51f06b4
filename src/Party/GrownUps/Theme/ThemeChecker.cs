namespace Party.GrownUps.Theme;

/// <summary>Forgets a choice that belongs to an earlier event, and switches the theme off once its event is over.</summary>
public sealed class ThemeChecker : Component
{
    public ThematicEventSettings? _settings;

    protected override void OnFirstFrame()
    {
        if (_settings?.IsPopUpHasBeenShownAtLeastOnce() != true) ThematicMode.DeleteChoice();
        if (_settings?.IsOverByTime() == true) ThematicMode.DisableThematicMode();
    }
}
