using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>Two groups at the ends of a line or, on an upright phone, centred one above the other.</summary>
public sealed class FooterAdjuster : Adjuster
{
    private const float Gap = 40;

    public required StackLayout _leftContainer;
    public required StackLayout _rightContainer;

    public override void UpdateLayout()
    {
        var stacked = Node.Require<AdaptiveLayoutGroup>().IsVertical = IsVerticalPhone;
        _rightContainer.Alignment = stacked ? Align.MiddleCentre : Align.MiddleRight;
        _leftContainer.Alignment = stacked ? Align.MiddleCentre : Align.MiddleLeft;
        _leftContainer.Padding = _leftContainer.Padding with { Bottom = stacked ? Gap : 0 };
    }
}
