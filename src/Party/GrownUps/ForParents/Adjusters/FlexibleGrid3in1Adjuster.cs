using QVToolkitUtilities.ScreenUtils;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>Three columns, or fewer on a narrow upright screen, all as high as the tallest cell needs.</summary>
public sealed class FlexibleGrid3in1Adjuster : GridAdjuster
{
    private const float OneColumnRatio = 2.5f;
    private const float TwoColumnRatio = 1.7f;

    public override void UpdateLayout()
    {
        var ratio = IsVertical ? ScreenUtils.GetAspectRatio() : 1;
        var columns = ratio > OneColumnRatio ? 1 : ratio > TwoColumnRatio ? 2 : 3;
        Grid.Columns = columns;
        if (Node.Parent is not UiNode parent) return;

        // The texts must wrap to their new width before they are measured.
        Divide(parent.Size.X, columns);
        Layout.Update(Node);
        var heights = Node.Children.OfType<UiNode>().Select(cell => Layout.PreferredSize(cell, Axis.Vertical));
        Grid.CellSize = Grid.CellSize with { Y = heights.DefaultIfEmpty().Max() };
    }
}
