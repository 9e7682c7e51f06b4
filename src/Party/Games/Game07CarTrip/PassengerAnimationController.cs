using Party.Games.Framework;

namespace Game7;

/// <summary>What all travellers share: a press lifts them to the finger, and they are heard when they land again.</summary>
public abstract class PassengerAnimationController : MoveAnimationControllerBase, IPressTarget
{
    private const float LiftSeconds = 0.1f;

    public required CarController car;
    public required Rig rigraMesh;
    public Vec dragOffset;

    private int? _originalSortingOrder;
    private Vec? _originalLocalPosition;

    /// <summary>Lifted by a press that has not become a drag.</summary>
    private bool _isPressed;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);

        // Caught on its way home, it is still raised.
        ReturnSortingOrder();
        if (overrideSortingOrder && !JustClicked)
        {
            _originalSortingOrder = rigraMesh.Order;
            SetOrder(sortingOrder);
        }

        _originalLocalPosition ??= Node.LocalPosition;
        _isPressed = true;
        Node.KillTweens();
        Node.MoveLocalTo(Node.Parent!.ToLocal(GetPointerPos() + dragOffset) ?? Node.LocalPosition, LiftSeconds);
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        _isPressed = false;
        base.OnBeginDrag(eventData);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        if (!_isPressed) return;

        _isPressed = false;
        Node.KillTweens();
        Node.MoveLocalTo(_originalLocalPosition!.Value, LiftSeconds);
        ReturnSortingOrder();
        Land();
    }

    public override void ExecuteWrongActionAnimation(Vec originalPosition, SceneNode target, Action? onComplete) =>
        base.ExecuteWrongActionAnimation(originalPosition, target, Land + onComplete);

    public override void ExecuteMissActionAnimation(Vec originalPosition, Action? onComplete) =>
        MoveHome(originalPosition, Land + onComplete);

    public override void ReturnSortingOrder()
    {
        base.ReturnSortingOrder();
        if (overrideSortingOrder && !JustClicked && _originalSortingOrder is { } order) SetOrder(order);
    }

    // Releases are heard directly, because the drag system passes none on once a trip has switched it off.
    void IPressTarget.OnPointerDown(PointerEvent pointer) { }

    protected virtual void SetOrder(int order) => rigraMesh.Order = order;

    protected virtual void Land() => ActivateMissSound();
}
