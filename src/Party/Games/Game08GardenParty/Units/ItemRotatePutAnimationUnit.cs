/*
 * Turns by the offset and then to the angles read beforehand, half the duration each, so 1 s by
 * default.
 */
namespace Game8;

/// <summary>A tilt and back.</summary>
public sealed class ItemRotatePutAnimationUnit : PutAnimationUnit
{
    public Vec rotateOffset = (0, 0, -10);

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        var rest = Node.LocalAngles;
        await Node.TurnLocalTo(rest + rotateOffset, duration / 2);
        await Node.TurnLocalTo(rest, duration / 2);
    }
}
