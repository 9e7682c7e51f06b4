namespace Party.Games.Framework;

public class NumberDragCondition : DragConditionBase
{
    public int number;

    public override bool CheckCondition(DragConditionBase? other) => other is NumberDragCondition that && that.number == number;
}
