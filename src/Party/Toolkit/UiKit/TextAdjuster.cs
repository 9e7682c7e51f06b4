namespace QVToolkitUIElements.UIKit;

/// <summary>Gives a text another alignment on an upright phone.</summary>
public sealed class TextAdjuster : Adjuster
{
    public required Label _textField;
    public TextAlign _baseAlignment;
    public TextAlign _alignment;

    public override void UpdateLayout() => _textField.Align = IsVerticalPhone ? _alignment : _baseAlignment;
}
