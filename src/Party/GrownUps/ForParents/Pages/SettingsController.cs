/*
 * Fills the settings page from stored preferences and passes each later press on. SetUpPage first
 * sets the switches to match what is stored, then hides the rows that the settings leave out. The
 * press handlers read the state of a switch after it has flipped, and each volume change is
 * applied, announced and saved in that order. Listeners subscribe through static members, so they
 * need no reference to the page.
 */
using Party.GrownUps.Theme;
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.AppUtils.Storage;
using QVToolkitUtilities.NativeBindings;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>The settings page. Each control's parent is its row, label included. A switch that is pressed is off.</summary>
public sealed class SettingsController : PageSetup
{
    private static readonly RunLocal<Action?> _themeSwitched = new();
    private static readonly RunLocal<Action<bool>?> _musicPressed = new();
    private static readonly RunLocal<Action<bool>?> _sfxPressed = new();

    public required Switcher _musicSwitcher;
    public required Switcher _sfxSwitcher;
    public required SceneNode _orientationButtons;
    public required Label _thematicModeLabel;
    public required Switcher _thematicModeToggle;

    public static event Action<bool>? OnMusicTogglePressed
    {
        add => _musicPressed.Value += value;
        remove => _musicPressed.Value -= value;
    }

    public static event Action<bool>? OnSFXTogglePressed
    {
        add => _sfxPressed.Value += value;
        remove => _sfxPressed.Value -= value;
    }

    public static Action? OnThematicToggleSwitchedAction
    {
        get => _themeSwitched.Value;
        set => _themeSwitched.Value = value;
    }

    public static void OpenSettings() => MyNativeBindings.OpenNotificationIntent();

    public override void SetUpPage(ForParentsSettings settings)
    {
        base.SetUpPage(settings);
        // ChangeState flips a switch, so these lines rely on the switches starting unpressed and
        // on one call per page.
        if (IsSilenced(AppStorageKey.MusicVolume)) _musicSwitcher.ChangeState();
        if (IsSilenced(AppStorageKey.SfxVolume)) _sfxSwitcher.ChangeState();
        // Only a stored 1 leaves the toggle on; a missing value reads as -1 and shows it off.
        if (AppPrefstash.GetInt(AppSection.Core, AppStorageKey.ThematicMode, -1) != 1) _thematicModeToggle.ChangeState();

        ShowRow(_musicSwitcher.Node, settings.HasMusicSwitch);
        ShowRow(_sfxSwitcher.Node, settings.HasSFXSwitch);
        ShowRow(_orientationButtons, settings.HasOrientationButtons);
        ShowRow(_thematicModeToggle.Node, settings.HasThematicModeToggle && settings.HasActiveThematicEvent());
        _thematicModeLabel.Text = settings.GetThematicToggleLabel();
    }

    public void OnMusicSwitchPressed() =>
        TakeVolume(_musicSwitcher, ParentVolumes.ApplyMusic, _musicPressed.Value, AppStorageKey.MusicVolume);

    public void OnSFXSwitchPressed() =>
        TakeVolume(_sfxSwitcher, ParentVolumes.ApplySound, _sfxPressed.Value, AppStorageKey.SfxVolume);

    public void OnThematicTogglePressed()
    {
        ThematicMode.SaveChoice(!_thematicModeToggle.Button.IsPressedState);
        OnThematicToggleSwitchedAction?.Invoke();
    }

    /// <summary>
    /// A volume that was never stored reads as 1, so the sound counts as on.
    /// </summary>
    private static bool IsSilenced(AppStorageKey volume) => AppPrefstash.GetFloat(AppSection.Core, volume, 1) == 0;

    private static void ShowRow(SceneNode control, bool isShown) => control.Parent?.Active = isShown;

    /// <summary>
    /// A switch that has just become pressed gives isOn false and volume 0, which IsSilenced
    /// recognises when the page is next set up.
    /// </summary>
    private static void TakeVolume(Switcher switcher, Action<float> apply, Action<bool>? pressed, AppStorageKey key)
    {
        var isOn = !switcher.Button.IsPressedState;
        var volume = isOn ? 1 : 0;
        apply(volume);
        pressed?.Invoke(isOn);
        AppPrefstash.SetFloat(AppSection.Core, key, volume);
    }
}
