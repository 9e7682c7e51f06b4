namespace Party.Games.Framework;

public enum MoveResult
{
    Correct,
    Wrong,
    Miss,
}

/// <summary>
/// On every item of the framework's drag games. It follows the finger and judges the drop; how that looks and sounds is up
/// to the item's <see cref="MoveAnimationControllerBase"/>.
/// </summary>
public sealed class DragAndDropSystem : Component, IPressTarget, IDragTarget
{
    private static readonly RunLocal<DragAndDropSystem?> _dragged = new();
    private static readonly RunLocal<bool> _allActive = new(() => true);

    public bool active = true;
    public bool enableInternalDragOffset = true;
    public bool killTweensOnDrag;

    /// <summary>Home is where the item was first touched, and it can be taken again while it flies back there.</summary>
    public bool rememberFirstPosition = true;
    public Vec dragOffset;

    /// <summary>A placed item can never be taken again.</summary>
    public bool destroySelf = true;

    /// <summary>A release without a drag is passed on to the move animation controller.</summary>
    public bool customClickFlow;
    public bool enableSnap = true;
    public float distanceToCenterForSnap = 0.1f;

    /// <summary>Leaves the rest of the scene touchable even while a wrong drop wobbles.</summary>
    public bool keepsTouchOn;

    private Vec _originalLocalPosition;
    private Vec _dragOffset;
    private bool _forceMiss;
    private bool _wasPointerDown;

    /// <summary>Raised just before the animation of a right drop starts.</summary>
    public event Action? DroppedRight;

    public static DragAndDropSystem? CurrentDraggingObject => _dragged.Value.Exists() ? _dragged.Value : null;

    /// <summary>The master switch. An item's first activation resets it, and <see cref="CurrentDraggingObject"/> too.</summary>
    public static bool ActiveDragAndDropSystems
    {
        get => _allActive.Value;
        set => _allActive.Value = value;
    }

    /// <summary>From the start of a drag until its outcome has played out.</summary>
    public bool IsDragging { get; private set; }

    public bool CanBeTaken => IsOn && !IsDragging;

    private bool IsOn => ActiveDragAndDropSystems && active;

    private DragConditionBase Condition => Node.Require<DragConditionBase>();

    private MoveAnimationControllerBase Mover => Node.Require<MoveAnimationControllerBase>();

    public static void EnableTouch(bool enabled) => Camera.Main.CatchesTouches = enabled;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Admit(pointer, CanBeTaken)) return;

        if (!rememberFirstPosition || _originalLocalPosition == Vec.Zero) _originalLocalPosition = Node.LocalPosition;
        _wasPointerDown = true;
        Mover.OnPointerDown(pointer);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (!Admit(pointer, CanBeTaken && _wasPointerDown)) return;

        (_wasPointerDown, IsDragging, _dragged.Value) = (false, true, this);
        _dragOffset = enableInternalDragOffset ? Node.Position - GetPointerPos() + dragOffset : dragOffset;

        // With its own collider off, the finger finds what lies beneath the item.
        Node.Get<Collider>()?.Enabled = false;
        Mover.OnBeginDrag(pointer);
    }

    public void OnDragStep(PointerEvent pointer)
    {
        if (!Admit(pointer, IsOn && IsDragging) || !Mover.IsAllowDrag(pointer)) return;

        if (killTweensOnDrag) Node.KillTweens();
        Node.Position = GetPointerPos() + _dragOffset;
        if (!enableSnap || FindSnapTarget() is not { } target) return;

        DoRightCondition(target);
        pointer.DragObject = null;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!Admit(pointer, IsOn && IsDragging)) return;

        var target = Mover.IsAllowDrag(pointer) ? pointer.Hit : null;
        ProceedMoveResult(PredictMoveResult(target), target);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!CanBeTaken || _forceMiss) _forceMiss = false;
        else if (customClickFlow) Mover.OnPointerUp(pointer);
    }

    /// <summary>Ends the drag from outside: the item goes home, and the release of the finger does nothing.</summary>
    public void DoForceMissDrag()
    {
        _forceMiss = true;
        DoMissDrag();
    }

    /// <summary>For an item that the game has moved, perhaps under a finger that has yet to drag it.</summary>
    public void MakeHomeHere() => _originalLocalPosition = Node.LocalPosition;

    public MoveResult PredictMoveResult(SceneNode? target)
    {
        var other = target?.Get<DragConditionBase>();
        if (!Condition.IsDifferentEntityTypes(other)) return MoveResult.Miss;
        return Condition.CheckCondition(other) ? MoveResult.Correct : MoveResult.Wrong;
    }

    public void ProceedMoveResult(MoveResult result, SceneNode? target)
    {
        EnableTouch(keepsTouchOn);
        if (result == MoveResult.Miss || target is null) DoMissDrag();
        else if (result == MoveResult.Correct) DoRightCondition(target);
        else DoWrongCondition(target);
    }

    public Vec GetPointerPos() => Camera.Main.ToWorld(Touches.Position) with { Z = Node.Position.Z };

    protected override void OnCreated() => (_dragged.Value, ActiveDragAndDropSystems) = (null, true);

    private static bool Admit(PointerEvent pointer, bool allowed)
    {
        if (!allowed) pointer.DragObject = null;
        return allowed;
    }

    private SceneNode? FindSnapTarget()
    {
        foreach (var hit in Collider.At(GetPointerPos()))
        {
            var isNear = hit.Node != Node && hit.Node.Position.FlatDistanceTo(Node.Position) <= distanceToCenterForSnap;
            if (isNear && PredictMoveResult(hit.Node) == MoveResult.Correct) return hit.Node;
        }

        return null;
    }

    private void DoRightCondition(SceneNode target)
    {
        DroppedRight?.Invoke();
        Mover.StartExecuteRightActionAnimation(target, () =>
        {
            OnEndDragPostProcess();
            if (destroySelf) Node.Get<Collider>()?.Destroy();
        });
        if (destroySelf) Destroy();
    }

    private void DoWrongCondition(SceneNode target) =>
        Mover.StartExecuteWrongActionAnimation(_originalLocalPosition, target, DoMissDrag);

    private void DoMissDrag()
    {
        if (rememberFirstPosition) OnEndDragPostProcess();
        Mover.StartExecuteMissActionAnimation(_originalLocalPosition, rememberFirstPosition ? null : OnEndDragPostProcess);
    }

    private void OnEndDragPostProcess()
    {
        Node.Get<Collider>()?.Enabled = true;
        (_dragged.Value, IsDragging) = (null, false);
    }
}
