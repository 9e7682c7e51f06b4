/*
 * Lets a patch match a hole when both carry the same shape.
 */
using Party.Games.Framework;

namespace Game1;

/// <summary>
/// The names also make up the picture names, so renaming one means renaming its pictures.
/// </summary>
public enum ShapeType
{
    Pentagon,
    Circle,
    Ellipse,
    Parallelogram,
    Triangle,
    Arch,
    Square,
    Rectangle,
    ConvexCircle,
}

public sealed class ShapeDragCondition : DragConditionBase, IHoldsSpawnPoint
{
    public ShapeType shapeType;

    public int placeIndex { get; set; }

    /// <summary>
    /// Null or a condition of another kind fails the type test and counts as no match.
    /// </summary>
    public override bool CheckCondition(DragConditionBase? other) =>
        other is ShapeDragCondition that && that.shapeType == shapeType;
}
