/*
 * Animates panels in and out by scale or by sliding from the left, and shuffles nodes about. The
 * callers' nodes hold all the state, so a call must settle a node's running tweens before it
 * starts its own.
 */
using QVToolkitUtilities.AppUtils.GeneralUtils;

namespace Party.Toolkit;

/// <summary>Shows and hides panels. Each call first finishes what the one before it began.</summary>
public static class QVTweener
{
    private const float Seconds = 0.3f;

    public static void ShowWithScale(SceneNode item)
    {
        // Must come before the node is switched on: finishing a hide that is under way switches it
        // off.
        item.CompleteTweens();
        item.LocalScale = Vec.Zero;
        item.Active = true;
        item.ScaleTo(1, Seconds).With(Ease.OutSine);
    }

    public static void HideWithScale(SceneNode item)
    {
        item.CompleteTweens();
        // The scale goes back to one once the node is hidden, so that code which merely activates
        // it finds it full size.
        item.ScaleTo(0, Seconds).With(Ease.InSine).WhenDone(() => (item.LocalScale, item.Active) = (Vec.One, false));
    }

    public static void ShowWithSlide(UiNode item)
    {
        item.CompleteTweens();
        item.Offset = (-item.Size.X, 0);
        item.Active = true;
        item.OffsetXTo(0, Seconds).With(Ease.OutSine);
    }

    public static void HideWithSlide(UiNode item)
    {
        item.Active = true;
        item.CompleteTweens();
        item.OffsetXTo(-item.Size.X, Seconds).With(Ease.InSine).WhenDone(() => item.Active = false);
    }

    /// <summary>Has random pairs of the items swap places, <paramref name="count"/> times over.</summary>
    public static async Task ShuffleAnimation(List<SceneNode> items, int count, float duration, Ease ease)
    {
        for (var step = 0; step < count; step++)
        {
            Collections.Shuffle(items);
            // Neighbours in the shuffled list trade places. Of five items, 0 and 1 swap, 2 and 3
            // swap, and the last stays put for this round.
            for (var i = 0; i + 1 < items.Count; i += 2)
            {
                _ = items[i].MoveLocalTo(items[i + 1].LocalPosition, duration).With(ease);
                _ = items[i + 1].MoveLocalTo(items[i].LocalPosition, duration).With(ease);
            }

            await Wait.Seconds(duration);
        }
    }
}
