namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>Two columns where two cells of the ideal width fit, otherwise one.</summary>
public sealed class Grid2in1Adjuster : GridAdjuster
{
    private const float RowGap = 48;

    public required float _idealCellSize;

    public override void UpdateLayout()
    {
        var parent = Node.Parent as UiNode;
        if (parent is null) Log.Info("Probably it is moldex mode for [FlexibleGrid2in1]");

        var width = parent?.Size.X ?? Screen.Width;
        Grid.Spacing = Grid.Spacing with { Y = RowGap };
        Divide(width, columns: width < 2 * _idealCellSize ? 1 : 2);
    }
}
