/*
 * Runs three tweens side by side and finishes its task only when all are done, plus an optional
 * pause, so a caller can await it as one step.
 */
using Party.Shell.Animations;

namespace Party.Shell.Gallery;

/// <summary>Takes its node to the place, turn and size of another.</summary>
public sealed class GalleryAnimationUnit : Component, IAnimationUnit
{
    public required SceneNode targetTransform;
    public float animDuration = 1;
    public bool enableEndDelay;
    public float endDelay = 0.5f;
    public Ease ease = Ease.InSine;

    public async Task GetAnimation()
    {
        // The target is read once, here, so moving it later does not alter the course.
        await Wait.All(
            Node.MoveTo(targetTransform.Position, animDuration).With(ease),
            Node.TurnTo(targetTransform.Angles, animDuration).With(ease),
            Node.ScaleTo(targetTransform.LocalScale, animDuration).With(ease));
        if (enableEndDelay) await Wait.RealSeconds(endDelay);
    }
}
