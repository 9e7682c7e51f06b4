/*
 * Arranges two blocks through two pairs of references: top and bottom give the order when stacked,
 * left and right the order when side by side. The pairs may name the same nodes, which is why the
 * code compares them before it sets the column gap.
 */
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>Two blocks side by side or, on an upright phone, one above the other.</summary>
public sealed class ColumnAdjuster : Adjuster
{
    private const float ColumnGap = 21;
    private const float RowGap = 32;
    private const float StackedBottomPadding = 60;

    public required SceneNode _topContainer;
    public required SceneNode _bottomContainer;
    public required SceneNode _leftContainer;
    public required SceneNode _rightContainer;

    public override void UpdateLayout()
    {
        var group = Node.Require<AdaptiveLayoutGroup>();
        var stacked = group.IsVertical = IsVerticalPhone;
        group.Padding = group.Padding with { Bottom = stacked ? StackedBottomPadding : RowGap };
        (stacked ? _topContainer : _leftContainer).SiblingIndex = 0;
        (stacked ? _bottomContainer : _rightContainer).SiblingIndex = int.MaxValue;

        // Clears the other insets too, and so wipes a column gap left on this block by an earlier
        // layout. It must run before the gap is set below, or it would erase that as well.
        _bottomContainer.Require<StackLayout>().Padding = new Insets(0, stacked ? RowGap : 0, 0, 0);
        if (stacked) return;

        var right = _rightContainer.Require<StackLayout>();
        if (_rightContainer == _bottomContainer) right.Padding = right.Padding with { Left = ColumnGap };
        else if (_leftContainer == _bottomContainer) right.Padding = right.Padding with { Right = ColumnGap };
    }
}
