/*
 * Plays one tween twice, yoyo style, so that the second pass of half a second returns to the scale
 * the target had at the start.
 */
using Party.Shell.Animations;

namespace Game8;

/// <summary>A thing swells and shrinks back.</summary>
public sealed class ItemScaleAnimationUnit : AnimationUnit
{
    public required SceneNode scaleTarget;
    public float scaleDuration = 1;
    public float scaleFactor = 1.2f;
    public Ease scaleEase = Ease.InOutSine;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        var swollen = scaleTarget.LocalScale * scaleFactor;
        await scaleTarget.ScaleTo(swollen, scaleDuration / 2).With(scaleEase).Repeat(2, LoopMode.Yoyo);
    }
}
