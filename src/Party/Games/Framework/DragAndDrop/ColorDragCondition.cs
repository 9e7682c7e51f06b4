/*
 * Matches two conditions when both are colour conditions with an equal colorType; null or another
 * kind of condition never matches.
 */
using Party.Games.Framework;

namespace Game2;

public enum ColorType
{
    Red,
    Yellow,
    Blue,
    Purple,
}

public sealed class ColorDragCondition : DragConditionBase
{
    public ColorType colorType;

    public override bool CheckCondition(DragConditionBase? other) =>
        other is ColorDragCondition that && that.colorType == colorType;
}
