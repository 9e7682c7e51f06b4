/*
 * Spreads the outer pieces of an ingredient while it is pressed and closes them up on release or
 * after a failed drop. The spreading is one kept tween, played forwards to open and backwards to
 * close. A right drop on a pan is handed to the subclass through AddTo, and on anything else to
 * the base class.
 */
using Party.Games.Framework;

namespace Game4;

/// <summary>An ingredient of one or more pieces, which move apart while it is held so that they are easy to count.</summary>
public abstract class IngredientAnimationController : MoveAnimationControllerBase
{
    public required SceneNode[] childItems;
    public float moveSideDuration = 0.25f;
    public Vec moveSideOffset = (0.713f, 0);
    public Ease moveSideEase = Ease.InOutSine;

    private Tween? _moveSideSequence;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        // A single piece has nothing to spread; the tween stays null and CloseUp does nothing.
        if (childItems.Length < 2) return;

        // Built once, since the goals are measured from where the pieces lie at the first press.
        // Of two pieces both move; of three, the first and last move and the middle one stays.
        _moveSideSequence ??= Tween.Sequence(this)
            .Then(MoveAside(childItems[0], -1))
            .And(MoveAside(childItems[childItems.Length == 2 ? 1 : 2], 1))
            .Keep();
        _moveSideSequence.PlayForwards();
    }

    public override void OnPointerUp(PointerEvent eventData) => CloseUp();

    public override void ExecuteRightActionAnimation(SceneNode target, Action? onComplete)
    {
        if (target.Get<StovePanController>() is { } pan) Run(() => AddTo(pan, onComplete));
        else base.ExecuteRightActionAnimation(target, onComplete);
    }

    public override void ExecuteWrongActionAnimation(Vec originalPosition, SceneNode target, Action? onComplete) =>
        base.ExecuteWrongActionAnimation(originalPosition, target, CloseUpBefore(onComplete));

    public override void ExecuteMissActionAnimation(Vec originalPosition, Action? onComplete) =>
        base.ExecuteMissActionAnimation(originalPosition, CloseUpBefore(onComplete));

    protected abstract Task AddTo(StovePanController pan, Action? onComplete);

    private Tween MoveAside(SceneNode piece, float side) =>
        piece.MoveLocalTo(piece.LocalPosition + moveSideOffset * side, moveSideDuration).With(moveSideEase);

    private void CloseUp() => _moveSideSequence?.PlayBackwards();

    /// <summary>Pieces that are still on the move close up at once.</summary>
    private Action? CloseUpBefore(Action? onComplete)
    {
        // True when there is no tween or it has finished; closing then waits until the return
        // animation completes.
        if (_moveSideSequence is not { IsDone: false }) return CloseUp + onComplete;

        CloseUp();
        return onComplete;
    }
}
