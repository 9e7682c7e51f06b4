/*
 * Accepts a drop only when the other side is also a CountDragCondition with the same count.
 */
using Party.Games.Framework;

namespace Game4;

public enum CountType
{
    Single,
    Double,
    Triple,
}

public class CountDragCondition : DragConditionBase
{
    public CountType countType;

    public override bool CheckCondition(DragConditionBase? other) =>
        other is CountDragCondition that && that.countType == countType;
}
