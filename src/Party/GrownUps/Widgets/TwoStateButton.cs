/*
 * Shows one of two buttons and passes their clicks on as events, one for the state and a shared
 * one. Until SetIsEnabled is called, both nodes keep the active state they were given.
 */
namespace Party.GrownUps.Widgets;

/// <summary>Two buttons in one place, of which the enabled or the disabled look is shown.</summary>
public sealed class TwoStateButton : Component
{
    public required UiButton _button_enabled;
    public required UiButton _button_disabled;

    public event Action? OnClicked_Enabled;

    public event Action? OnClicked_Disabled;

    public event Action? OnClicked_Any;

    public void SetIsEnabled(bool isEnabled) =>
        (_button_enabled.Node.Active, _button_disabled.Node.Active) = (isEnabled, !isEnabled);

    protected override void OnCreated()
    {
        _button_enabled.Clicked += RaiseEnabled;
        _button_disabled.Clicked += RaiseDisabled;
    }

    protected override void OnDestroyed()
    {
        _button_enabled.Clicked -= RaiseEnabled;
        _button_disabled.Clicked -= RaiseDisabled;
    }

    /// <summary>
    /// Adding the delegates gives null only when both are null; the state's own handlers run before
    /// the shared ones.
    /// </summary>
    private void RaiseEnabled() => (OnClicked_Enabled + OnClicked_Any)?.Invoke();

    private void RaiseDisabled() => (OnClicked_Disabled + OnClicked_Any)?.Invoke();
}
