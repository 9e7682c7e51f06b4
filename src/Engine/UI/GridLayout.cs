/*
 * Places children in equal cells, one axis at a time. Both axes depend on the column count, which
 * follows from the node's width when Columns is null, so the width has to be settled first.
 */
namespace Engine.UI;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : GroupLayout
{
    public required Vec CellSize { get; set => Looks.Set(ref field, value); }

    public Vec Spacing { get; set => Looks.Set(ref field, value); }

    /// <summary>None for as many as fit.</summary>
    public int? Columns { get; set => Looks.Set(ref field, value); }

    /// <summary>
    /// One gap is added to the room because the last column needs none: 320 wide, cells of 100 and
    /// gaps of 10 give 330.01 / 110, so 3.
    /// </summary>
    private int ColumnCount =>
        Math.Max(1, Columns ?? (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    public override float? PreferredSize(Axis axis) => Extent(Members().Count, axis) + Padding.Total(axis);

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        var start = StartOf(Extent(members.Count, axis), axis);
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % ColumnCount : i / ColumnCount;
            Place(members[i], axis, start + cell * (CellSize + Spacing).On(axis), CellSize.On(axis));
        }
    }

    private float Extent(int count, Axis axis)
    {
        // Rows round up: 7 children in 3 columns take (7 + 2) / 3 = 3.
        var cells = axis == Axis.Horizontal ? Math.Min(count, ColumnCount) : (count + ColumnCount - 1) / ColumnCount;
        return Math.Max(0, cells * (CellSize + Spacing).On(axis) - Spacing.On(axis));
    }
}
