/*
 * Animates a dragged item together with the slot picture that belongs to it. DragAndDropSystem
 * passes in the press, the drag and the outcome; a press marks the item as held and starts the
 * slot's pulse, a routine of its own. The outcome methods hang OnPlaced or OnReturned on the end
 * of the inherited animations, and both let go. Letting go only clears a flag and kills the fade,
 * so the routine itself hides the slot and restores the sorting orders as it ends.
 */
using Game15;
using Party.Games.Framework;
using Party.Shell.Animations;

namespace Game8;

/// <summary>For an item with a hidden place of its own, whose outline pulses while the item is held.</summary>
public class Game8MoveToTargetAnimationController : MoveInTargetPointAnimationController, IPressTarget
{
    private const float FirstAlpha = 0.5f, DimAlpha = 0.2f, BrightAlpha = 0.6f;

    /// <summary>Started when the item has been placed.</summary>
    public AnimationUnit? endAnimation;
    public Component[] objectsToDestroyOnRightAction = [];
    public bool hideSlotAndShadowOnAwake = true;
    public bool enableSlotHint = true;

    /// <summary>While it is held, the item is upright and at scale 1.</summary>
    public bool resetRotateAndScale;
    public required Sprite slot;
    public Sprite? shadow;
    public float pulseDuration = 0.5f;
    public float fadeDuration = 0.25f;
    public float scaleInDuration = 0.125f;
    public Ease pulseEase = Ease.InOutSine;

    private int _slotSortingOrder;
    private bool _switchSlotStepletActive;
    private Routine? _switchSlotSteplet;
    private Tween? _resetRotateAndScaleSequence;

    public Sprite SlotSpriteDrawer => slot;

    /// <summary>From the press until the release or, after a drag, until its outcome has played out.</summary>
    protected bool IsHeld { get; private set; }

    private bool SortsSlot => overrideSortingOrder && !JustClicked;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        IsHeld = true;
        // The check keeps a second press from saving the raised order as the original one: with
        // sortingOrder 100 the slot goes to 99, just under the item.
        if (SortsSlot && slot.Order != sortingOrder - 1) (_slotSortingOrder, slot.Order) = (slot.Order, sortingOrder - 1);
        StartSwitchSlotSteplet();
        if (!resetRotateAndScale) return;

        // Built at the first press and kept, so that later presses can replay it and a release or
        // a return can run it backwards.
        _resetRotateAndScaleSequence ??= Tween.Sequence(this)
            .Then(Node.TurnLocalTo(0, scaleInDuration).With(Ease.OutSine))
            .And(Node.ScaleTo(1, scaleInDuration).With(Ease.OutSine))
            .Keep();
        _resetRotateAndScaleSequence.PlayForwards();
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        LetGo();
        _resetRotateAndScaleSequence?.PlayBackwards();
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        IsHeld = true;
    }

    public override void ExecuteRightActionAnimation(SceneNode target, Action? onComplete) =>
        base.ExecuteRightActionAnimation(target, onComplete + OnPlaced);

    /// <summary>
    /// After a plain wobble, onComplete starts the flight home and OnReturned follows at once; the
    /// end of the flight calls it again, so it has to bear being run twice.
    /// </summary>
    public override void ExecuteWrongActionAnimation(Vec originalPosition, SceneNode target, Action? onComplete) =>
        base.ExecuteWrongActionAnimation(originalPosition, target, onComplete + OnReturned);

    public override void ExecuteMissActionAnimation(Vec originalPosition, Action? onComplete) =>
        base.ExecuteMissActionAnimation(originalPosition, onComplete + OnReturned);

    /// <summary>The item stays above its pulsing outline; the end of the pulse lowers both.</summary>
    public override void ReturnSortingOrder()
    {
        if (!enableSlotHint) BaseReturnSortingOrder();
    }

    public void BaseReturnSortingOrder()
    {
        base.ReturnSortingOrder();
        if (SortsSlot) slot.Order = _slotSortingOrder;
    }

    public void StartSwitchSlotSteplet()
    {
        if (enableSlotHint && _switchSlotSteplet is not { IsDone: false }) _switchSlotSteplet = RunStepped(SwitchSlotTimer);
    }

    public void StopSwitchSlotSteplet()
    {
        slot.KillTweens();
        _switchSlotStepletActive = false;
    }

    /// <summary>
    /// Without this empty version the public OnPointerDown would implement the interface, and a
    /// press would reach it directly as well as through DragAndDropSystem.
    /// </summary>
    void IPressTarget.OnPointerDown(PointerEvent pointer) { }

    // An item that was locked under the finger hears of the release from nobody else.
    void IPressTarget.OnPointerUp(PointerEvent pointer)
    {
        // CanBeTaken and IsDragging both false means that the drag system is switched off; during
        // a drag, the outcome lets go instead.
        if (IsHeld && Node.Get<DragAndDropSystem>() is { CanBeTaken: false, IsDragging: false }) OnPointerUp(pointer);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!hideSlotAndShadowOnAwake) return;

        slot.Alpha = 0;
        shadow?.Alpha = 0;
    }

    protected override void OnFrame()
    {
        // A press that comes before the last pulse has ended cannot start a new one, so the start
        // is retried until the old routine is done.
        if (IsHeld) StartSwitchSlotSteplet();
    }

    private async Task SwitchSlotTimer()
    {
        _switchSlotStepletActive = true;
        // The fades aim at 0.5, 0.2, 0.6, 0.2, 0.6 and so on, and the flag is read after each of
        // them.
        for (var alpha = FirstAlpha; _switchSlotStepletActive; alpha = alpha > DimAlpha ? DimAlpha : BrightAlpha)
        {
            await slot.FadeTo(alpha, pulseDuration).With(pulseEase);
        }

        slot.Colour = Colour.Clear;
        BaseReturnSortingOrder();
    }

    private void LetGo()
    {
        IsHeld = false;
        StopSwitchSlotSteplet();
    }

    private void OnPlaced()
    {
        LetGo();
        shadow?.FadeTo(1, fadeDuration);
        if (endAnimation is not null) Run(endAnimation.GetAnimation);
        foreach (var leftover in objectsToDestroyOnRightAction) leftover.Node.Destroy();
    }

    private void OnReturned()
    {
        LetGo();
        shadow?.FadeTo(0, fadeDuration);
        _resetRotateAndScaleSequence?.PlayBackwards();
    }
}
