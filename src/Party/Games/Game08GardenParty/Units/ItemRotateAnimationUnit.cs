/*
 * Awaits the two turns one after the other, each for half of rotateDuration, so 1 s each with the
 * defaults.
 */
using Party.Shell.Animations;

namespace Game8;

/// <summary>A thing swings out and back.</summary>
public sealed class ItemRotateAnimationUnit : AnimationUnit
{
    public required SceneNode rotateTarget;
    public Vec rotateOffset = (0, 0, 10);
    public float rotateDuration = 2;
    public Ease rotateEase = Ease.InOutSine;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        // Read once, before the first turn changes it.
        var rest = rotateTarget.Angles;
        await rotateTarget.TurnLocalTo(rest + rotateOffset, rotateDuration / 2).With(rotateEase);
        await rotateTarget.TurnLocalTo(rest, rotateDuration / 2).With(rotateEase);
    }
}
