/*
 * Reads the rest position after the base animation, then spends a third of the duration on each of
 * three moves.
 */
namespace Game8;

/// <summary>To one side, to the other, and back.</summary>
public sealed class ItemMovePutAnimationUnit : PutAnimationUnit
{
    public Vec moveOffset = (0.1f, 0, 0);

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        var rest = Node.LocalPosition;
        foreach (var goal in new[] { rest + moveOffset, rest - moveOffset, rest }) await Node.MoveLocalTo(goal, duration / 3);
    }
}
