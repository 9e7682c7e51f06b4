/*
 * Runs the jump and the shadow's shrink side by side once the base animation is done, and
 * completes when both have ended.
 */
using Party.Shell.Animations;

namespace Game8;

/// <summary>The gift box jumps while its shadow shrinks. It closes each pass of the finale.</summary>
public sealed class BoxJumpAnimationUnit : AnimationUnit
{
    public required SceneNode box;
    public float jumpDuration = 0.75f;
    public Ease jumpEase = Ease.OutBounce;
    public required SceneNode shadow;
    public float scaleDuration = 0.75f;
    public float scaleFactor = 0.3f;
    public Ease scaleEase = Ease.InOutSine;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        // Detached so that the jump does not carry it along; it goes back under the box only after
        // both tweens end.
        shadow.Reparent(null);
        await Wait.All(
            box.JumpLocalTo(box.LocalPosition, height: 1, jumpDuration).With(jumpEase),
            shadow.ScaleTo(shadow.LocalScale * scaleFactor, scaleDuration / 2).With(scaleEase).Repeat(2, LoopMode.Yoyo));
        shadow.Reparent(box);
    }
}
