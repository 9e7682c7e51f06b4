namespace QVToolkitUIElements.UIKit;

/// <summary>Drives a state button and colours the box behind it to match.</summary>
public sealed class Checkbox : Component
{
    public required UiImage _background;
    public required Colour _color;
    public required Colour _pressedColor;

    public required StateButton StateButton { get; init; }

    public void ChangeState()
    {
        StateButton.ChangeState();
        _background.Colour = StateButton.IsPressedState ? _pressedColor : _color;
    }
}
