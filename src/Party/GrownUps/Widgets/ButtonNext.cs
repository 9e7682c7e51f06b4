namespace Party.GrownUps.Widgets;

/// <summary>A button that only leads on while it is enabled.</summary>
public sealed class ButtonNext : Component
{
    public required TwoStateButton _button;

    public event Action? OnClick;

    public void SetIsEnabled(bool isEnabled) => _button.SetIsEnabled(isEnabled);

    protected override void OnCreated() => _button.OnClicked_Enabled += () => OnClick?.Invoke();
}
