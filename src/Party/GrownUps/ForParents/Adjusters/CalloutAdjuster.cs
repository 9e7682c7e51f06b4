/*
 * Sets the direction, alignments and one inset of a callout from a single flag, whether the screen
 * is an upright phone. Both cases write the same properties, so turning the screen back undoes the
 * stacked form.
 */
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>A text with a button beside it or, on an upright phone, centred beneath it.</summary>
public sealed class CalloutAdjuster : Adjuster
{
    private const float Gap = 16;

    public required StackLayout _leftContainer;
    public required StackLayout _leftHeading;
    public required StackLayout _leftParagraph;
    public required StackLayout _rightContainer;

    public override void UpdateLayout()
    {
        var stacked = Node.Require<AdaptiveLayoutGroup>().IsVertical = IsVerticalPhone;
        _rightContainer.Alignment = stacked ? Align.MiddleCentre : Align.MiddleRight;
        // Only the top inset is replaced; the other three keep the values they already had.
        _rightContainer.Padding = _rightContainer.Padding with { Top = stacked ? Gap : 0 };
        _leftContainer.Alignment = stacked ? Align.MiddleCentre : Align.MiddleLeft;
        _leftHeading.Alignment = _leftParagraph.Alignment = stacked ? Align.UpperCentre : Align.UpperLeft;
    }
}
