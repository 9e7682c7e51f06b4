/*
 * Creates all the jumps at once, each with a longer delay, and completes when the last one ends.
 */
using Party.Shell.Animations;

namespace Game8;

/// <summary>Things jump on the spot, one after another.</summary>
public sealed class ItemJumpAnimationUnit : AnimationUnit
{
    public float delayBetweenJumps = 0.75f;
    public float jumpDuration = 1;
    public float jumpPower = 1;
    public int jumpCount = 1;
    public Ease jumpEase = Ease.OutBounce;
    public required SceneNode[] items;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        // Jumps overlap with the defaults: the second item leaves at 0.75 s and the first lands at
        // 1 s.
        await Wait.All(items.Select((item, index) => item
            .JumpLocalTo(item.LocalPosition, jumpPower, jumpDuration, jumpCount)
            .With(jumpEase)
            .After(index * delayBetweenJumps)));
    }
}
