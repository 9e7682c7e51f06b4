/*
 * Plays a right drop as a chain of awaited steps: Settle brings the item to the point, Finish
 * starts the rigs and may disable the item, and then onComplete runs. The inherited right
 * animation is replaced, not called, so Settle plays the right sound itself. A wrong drop takes
 * the inherited wobble or, with game3WrongAction, goes through OfferAndReturn, which lets the game
 * react before the item flies home.
 */
using Game2;
using Party.Games.Framework;

namespace Game15;

/// <summary>Settles a right item into a target point, taking on that point's turn and scale.</summary>
public class MoveInTargetPointAnimationController : MoveAnimationControllerBase
{
    private const float JumpHeight = 1;

    /// <summary>The share of the move after which the pulse begins.</summary>
    private const float PulseStart = 0.75f;

    /// <summary>Rigs that play the clip <see cref="triggerName"/> when the item has settled.</summary>
    public Rig[] animations = [];
    public string triggerName = "";
    public bool disableObjectAfterRightAction;

    /// <summary>A wrong item is put down on the target for the game to react to; see <see cref="IWrongDropReaction"/>.</summary>
    public bool game3WrongAction;

    /// <summary>None for the target that the item is dropped on.</summary>
    public SceneNode? targetPoint;

    /// <summary>When set, the item first glides to this offset from the point.</summary>
    public Vec placeOffset;
    public bool jumpToTarget = true;
    public bool scalePulse;
    public bool enableEndDelay;
    public bool useLossyScale = true;
    public float scaleDuration = 0.25f;
    public float scaleFactor = 0.9f;
    public float endDelay = 0.25f;
    public Ease moveOnPlaceOffsetEase = Ease.InOutSine;
    public Ease jumpInTargetPointEase = Ease.OutSine;
    public Ease moveInTargetPointEase = Ease.OutSine;

    public override void ExecuteRightActionAnimation(SceneNode target, Action? onComplete)
    {
        // Added last, so the box shuts after the item has settled and the other callbacks have
        // run.
        if (target.Get<BoxStateChanger>() is { } box) onComplete += () => box.SetBoxState(false);
        Run(async () =>
        {
            // A targetPoint set beforehand wins over the drop target; otherwise the drop target is
            // stored there and stays.
            await Settle(targetPoint ??= target);
            await Finish();
            onComplete?.Invoke();
        });
    }

    public override void ExecuteWrongActionAnimation(Vec originalPosition, SceneNode target, Action? onComplete)
    {
        Log.Info("THIS!");
        if (game3WrongAction) Run(() => OfferAndReturn(originalPosition, target, onComplete));
        else base.ExecuteWrongActionAnimation(originalPosition, target, onComplete);
    }

    private async Task Settle(SceneNode point)
    {
        var goal = point.Position;
        var glidesFirst = placeOffset != Vec.Zero;
        if (glidesFirst)
        {
            var glide = Node.MoveTo(goal + placeOffset, correctAnimDuration).With(moveOnPlaceOffsetEase);
            await Wait.All(glide, TurnLike(point), ScaleLike(point));
        }

        ActivateRightSound();
        ReturnSortingOrder();
        var move = jumpToTarget
            ? Node.JumpTo(goal, JumpHeight, correctAnimDuration).With(jumpInTargetPointEase)
            : Node.MoveTo(goal, correctAnimDuration).With(moveInTargetPointEase);
        // Turn and scale belong to the first leg only: the glide if there is one, otherwise this
        // move.
        var arrival = glidesFirst ? Wait.For(move) : Wait.All(move, TurnLike(point), ScaleLike(point));

        // With the default times the move ends after 0.5 s, while the pulse waits 0.375 s, then
        // shrinks to 0.9 of the scale and grows back in 0.25 s each, ending at 0.875 s. Awaiting
        // the move as well covers a pulse that is the shorter of the two.
        if (scalePulse) await Pulse();
        await arrival;
    }

    private async Task Pulse()
    {
        await Wait.Seconds(PulseStart * correctAnimDuration);
        var scale = Node.LocalScale;
        await Node.ScaleTo(scale * scaleFactor, scaleDuration).With(moveInTargetPointEase);
        await Node.ScaleTo(scale, scaleDuration).With(moveInTargetPointEase);
    }

    private async Task Finish()
    {
        if (enableEndDelay) await Wait.Seconds(endDelay);
        foreach (var rig in animations)
        {
            rig.Enabled = true;
            _ = rig.Play(triggerName);
        }

        await Wait.NextFrame();
        if (disableObjectAfterRightAction) Node.Active = false;
    }

    private async Task OfferAndReturn(Vec originalPosition, SceneNode target, Action? onComplete)
    {
        // Taken before ScaleLike fits the item to the target, so that the way home can undo it.
        var scale = Node.LocalScale;
        await Wait.All(Node.MoveTo(target.Position, correctAnimDuration).With(moveInTargetPointEase), ScaleLike(target));
        if (GameControllerBase.Instance is IWrongDropReaction game) await game.ActivateWrongAction(Node, target);

        _ = Node.ScaleTo(scale, correctAnimDuration);
        // From DragAndDropSystem, onComplete is DoMissDrag, which starts a miss animation of its
        // own; MoveHome then finds the item already at home and finishes at once.
        base.ExecuteMissActionAnimation(originalPosition, onComplete);
        // Judging the drop switched touch off unless keepsTouchOn was set; it comes back as the
        // flight home begins, not when it ends.
        DragAndDropSystem.EnableTouch(true);
    }

    private Tween? TurnLike(SceneNode point) =>
        Node.Angles == point.Angles ? null : Node.TurnTo(point.Angles, correctAnimDuration);

    private Tween? ScaleLike(SceneNode point) => Node.LocalScale == point.WorldScale
        ? null
        : Node.ScaleTo(useLossyScale ? point.WorldScale : point.LocalScale, correctAnimDuration);
}
