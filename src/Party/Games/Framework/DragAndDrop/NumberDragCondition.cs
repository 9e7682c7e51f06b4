/*
 * Matches two number conditions with equal numbers: 3 takes 3, but not 4 or null.
 */
using Party.Games.Framework;

namespace Game6;

public class NumberDragCondition : DragConditionBase
{
    public int number;

    public override bool CheckCondition(DragConditionBase? other) => other is NumberDragCondition that && that.number == number;
}
