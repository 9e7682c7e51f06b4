/*
 * Plays the flight of a rightly placed toy as one sequence in two halves, using the target chest's
 * open and front pictures as waypoints.
 */
using Party.Games.Framework;

namespace Game2;

/// <summary>Flies a toy to the mouth of its box, bounces it in behind the front, and shuts the lid.</summary>
public sealed class MoveInBoxAnimationController : MoveAnimationControllerBase
{
    public Vec placeOffset = (0, 0.5f);
    public Ease moveToBoxEase = Ease.InOutSine;
    public Ease fallInBoxEase = Ease.OutBounce;

    public override void ExecuteRightActionAnimation(SceneNode target, Action? onComplete)
    {
        // A target without a chest, or with either picture missing, gets the base class's
        // animation instead.
        if (target.Get<BoxStateChanger>() is not { openedBoxImage: { } mouth, frontBoxImage: { } front } box)
        {
            base.ExecuteRightActionAnimation(target, onComplete);
            return;
        }

        // With 0.8 seconds each half takes 0.4. The sorting order goes back at the mouth, before
        // the fall, so that the toy drops behind the front; the lid shuts last, once it is inside.
        Tween.Sequence(this)
            .Then(Node.MoveTo(mouth.Node.Position, correctAnimDuration / 2).With(moveToBoxEase))
            .Then(ReturnSortingOrder)
            .Then(ActivateRightSound)
            .Then(Node.MoveTo(front.Node.Position + placeOffset, correctAnimDuration / 2).With(fallInBoxEase))
            .WhenDone(onComplete)
            .WhenDone(() => box.SetBoxState(false));
    }
}
