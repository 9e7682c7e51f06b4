using Game6;
using Party.Games.Framework;

namespace Game9;

/// <summary>One of the two tiers that the child puts back on the cake.</summary>
/// <param name="point">Where it waits meanwhile.</param>
public sealed record CakeEntity(
    Sprite cake,
    Sprite cakeSlot,
    DragAndDropSystem cakeDragAndDropSystem,
    SceneNode point,
    int originNumberDragCondition,
    int originSlotSortingOrder)
{
    public SceneNode CakeTransform => cake.Node;

    public NumberDragCondition CakeNumberDragCondition => cake.Node.Require<NumberDragCondition>();

    public void SetSortingOrder(int order) => cakeSlot.Order = order;

    public void ReturnSortingOrder() => SetSortingOrder(originSlotSortingOrder);

    public void ReturnNumberDragCondition() => CakeNumberDragCondition.number = originNumberDragCondition;
}
