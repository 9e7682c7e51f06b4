/*
 * Shares a width equally among columns. Derived grids choose the number of columns in UpdateLayout
 * and pass it to Divide.
 */
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>The base of grids whose columns share their parent's width.</summary>
public abstract class GridAdjuster : Adjuster
{
    protected GridLayout Grid => Node.Require<GridLayout>();

    protected void Divide(float width, int columns)
    {
        // With a width of 1000, insets of 20 at each side, a spacing of 30 and 3 columns, 900
        // remains and each cell is 300 wide.
        var padding = Node.Parent?.Get<GroupLayout>()?.Padding ?? default;
        var room = width - padding.Left - padding.Right - Grid.Spacing.X * (columns - 1);
        Grid.Columns = columns;
        Grid.CellSize = Grid.CellSize with { X = room / columns };
    }
}
