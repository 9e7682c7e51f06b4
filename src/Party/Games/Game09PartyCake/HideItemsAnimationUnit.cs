/*
 * Starts one shrink after another at short intervals, in shuffled order, and completes when all
 * have ended.
 */
using Game8;
using OrrimUtils.CustomListExtension;
using Party.Shell.Animations;

namespace Game9;

/// <summary>Shrinks the creams' slots away in any order, and leaves them unseen at their full size.</summary>
public sealed class HideItemsAnimationUnit : AnimationUnit
{
    public float delayBetweenAnimations = 0.0625f;
    public float scaleOutDuration = 0.5f;
    public required List<Game8MoveToTargetAnimationController> animationControllers;

    public override async Task GetAnimation()
    {
        animationControllers.Shuffle();
        List<Tween> shrinking = [];
        foreach (var slot in animationControllers.Select(cream => cream.slot))
        {
            var scale = slot.Node.LocalScale;
            // The slot turns clear before its scale returns, so it is not seen at full size.
            shrinking.Add(slot.Node.ScaleTo(0, scaleOutDuration).With(Ease.InBack)
                .WhenDone(() => (slot.Colour, slot.Node.LocalScale) = (Colour.Clear, scale)));
            await Wait.Seconds(delayBetweenAnimations);
            animationAudio.PlaySoundIfNotPlaying();
        }

        // With nine creams the last shrink starts at 0.5 s and ends at about 1 s, when the first
        // ones are long over.
        await Wait.All(shrinking);
    }

    protected override void OnDisabled() => Tween.KillAll();
}
