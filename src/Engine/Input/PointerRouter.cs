namespace Engine.Input;

/// <summary>
/// Turns touches into events for the targets in the scene. A scene without a running router takes no touches, and a
/// router that is switched off forgets the fingers that are down, so their release does nothing.
/// </summary>
public class PointerRouter : Component
{
    public const float DragThreshold = 10;

    /// <summary>The pointer of a tap that the keys make.</summary>
    public const int KeyTap = -1;

    /// <summary>As long as a quick tap holds a button down, so that it is seen to give.</summary>
    private const float TapSeconds = 0.12f;

    private static readonly RunLocal<List<PointerRouter>> _running = new(() => []);
    private static readonly RunLocal<DrawList> _drawList = new(() => new DrawList());

    private readonly Dictionary<int, PointerEvent> _pointers = [];

    /// <summary>Whether it has started processing: at its first input, or at once when it is forced to.</summary>
    public bool IsActivated { get; private set; }

    /// <summary>The running router, if there is one.</summary>
    public static PointerRouter? Current => _running.Value is [var first, ..] ? first : null;

    /// <summary>The topmost node that catches a touch at a screen point: canvases first, then the world's colliders.</summary>
    public static SceneNode? HitAt(Vec screen)
    {
        var world = Camera.Main.ToWorld(screen);
        var list = _drawList.Value;
        list.Collect(Stage.Roots);
        var hit = CanvasHitAt(list, world);
        list.Clear();
        return hit ?? (Camera.Main.CatchesTouches && Collider.At(world) is [var top, ..] ? top.Node : null);
    }

    private static SceneNode? CanvasHitAt(DrawList list, Vec world)
    {
        for (var i = list.Items.Count - 1; i >= 0 && list.Items[i].Inherited.CanvasOrder is not null; i--)
        {
            var (drawable, inherited, _) = list.Items[i];
            var catches = drawable.CatchesTouches && inherited.CatchesTouches;
            if (catches && drawable.Covers(world) && list.ClipsAdmit(inherited.Clip, world)) return drawable.Node;
        }

        return null;
    }

    internal static void RouteFrame()
    {
        Selection.Validate();
        if (Current is not { } router) return;

        Log.Guard(router, static router => router.Step());
    }

    protected override void OnEnabled() => _running.Value.Add(this);

    protected override void OnDisabled()
    {
        _running.Value.Remove(this);
        _pointers.Clear();
        if (IsActivated) DeactivateModule();
    }

    /// <summary>Before every frame's processing, whether or not the router is active yet.</summary>
    protected virtual void UpdateModule() { }

    /// <summary>Whether the router should start processing, which it then does for as long as it runs.</summary>
    protected virtual bool ShouldActivateModule() => IsRunning;

    protected virtual void ActivateModule() => IsActivated = true;

    /// <summary>Lets go of the selection along with the fingers.</summary>
    protected virtual void DeactivateModule()
    {
        IsActivated = false;
        Selection.Clear();
    }

    /// <summary>Once a frame while the router is active: its touches and the wheel.</summary>
    protected virtual void Process()
    {
        if (Touches.All.Count > 0) RouteTouches();

        var (position, notches) = Touches.Wheel;
        if (notches == Vec.Zero) return;
        HitAt(position)?.FindReceiver<IWheelTarget>()?.Send(
            notches, static (IWheelTarget target, Vec turn) => target.OnWheel(turn));
    }

    /// <summary>
    /// Presses the node as a quick tap would, with its press, release and click, but not its drags. One at a time.
    /// </summary>
    public void Tap(SceneNode node)
    {
        if (_pointers.ContainsKey(KeyTap)) return;

        var pointer = new PointerEvent(KeyTap, Camera.Main.ToScreen(CentreOf(node))) { Hit = node };
        _pointers[KeyTap] = pointer;
        Hover(pointer, node);
        Press(pointer);
        Run(async () =>
        {
            await Wait.RealSeconds(TapSeconds);
            if (_pointers.GetValueOrDefault(KeyTap) == pointer) Release(pointer);
        });
    }

    private static Vec CentreOf(SceneNode node) => node is UiNode box ? box.WorldRect.Centre : node.Position;

    private void Step()
    {
        UpdateModule();
        if (!IsActivated && ShouldActivateModule()) ActivateModule();
        if (IsActivated) Process();
    }

    /// <summary>Called in each frame that has touches. Routes all of them; a subclass may be choosier.</summary>
    protected virtual void RouteTouches()
    {
        for (var i = 0; i < Touches.All.Count && IsRunning; i++) Route(Touches.All[i]);
    }

    /// <summary>
    /// Sends what follows from one finger's stage in this frame. A finger that was not seen to begin is ignored.
    /// </summary>
    protected void Route(Touch touch)
    {
        if (touch.Stage is TouchStage.Began or TouchStage.Cancelled) Cancel(touch.Finger);
        if (touch.Stage == TouchStage.Began) _pointers[touch.Finger] = new PointerEvent(touch.Finger, touch.Position);
        if (!_pointers.TryGetValue(touch.Finger, out var pointer)) return;

        (pointer.Delta, pointer.Position) = (touch.Position - pointer.Position, touch.Position);
        pointer.Hit = HitAt(touch.Position);
        if (touch.Stage == TouchStage.Ended)
        {
            Release(pointer);
            return;
        }

        Hover(pointer, pointer.Hit);
        if (touch.Stage == TouchStage.Began) Press(pointer);
        else Drag(pointer);
    }

    /// <summary>Ends a finger's drag and press, with no click and no drop.</summary>
    protected void Cancel(int finger)
    {
        if (!_pointers.Remove(finger, out var pointer)) return;

        pointer.IsCancelled = true;
        EndDrag(pointer);
        if (pointer.Pressed is { } pressed && pressed == Selection.Current) Selection.Clear();
        Lift(pointer);
        pointer.DragObject = null;
        Hover(pointer, null);
    }

    private static void Press(PointerEvent pointer)
    {
        if (Selection.Current is { } selected && pointer.Hit?.FindReceiver<ISelectTarget>() != selected) Selection.Clear();
        pointer.Pressed = pointer.Hit?.FindReceiver<IPressTarget>();
        pointer.ClickObject = pointer.Hit?.FindReceiver<IClickTarget>();
        Send<IPressTarget>(pointer.Pressed, pointer, static (target, pointer) => target.OnPointerDown(pointer));
        pointer.DragObject = pointer.Hit?.FindReceiver<IDragTarget>();
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pointer.DragObject is not { } dragged || pointer.Delta == Vec.Zero) return;

        if (!pointer.IsDragging)
        {
            if (pointer.Position.DistanceTo(pointer.PressPosition) <= DragThreshold) return;

            pointer.IsDragging = true;
            Send<IDragTarget>(dragged, pointer, static (target, pointer) => target.OnDragStart(pointer));

            // A scroll view takes the touch over from the button on it.
            if (pointer.Pressed != dragged) Lift(pointer);
            if (pointer.ClickObject != dragged) pointer.ClickObject = null;
        }

        Send<IDragTarget>(pointer.DragObject, pointer, static (target, pointer) => target.OnDragStep(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        _pointers.Remove(pointer.PointerId);
        var clicked = pointer.Hit?.FindReceiver<IClickTarget>();
        var droppedOn = pointer.Hit?.FindReceiver<IDropTarget>();

        Lift(pointer);
        if (clicked == pointer.ClickObject)
        {
            Send<IClickTarget>(clicked, pointer, static (target, pointer) => target.OnClick(pointer));
        }
        if (pointer is { IsDragging: true, DragObject: not null })
        {
            Send<IDropTarget>(droppedOn, pointer, static (target, pointer) => target.OnDrop(pointer));
        }

        EndDrag(pointer);
        pointer.DragObject = null;
        Hover(pointer, null);
    }

    private static void Lift(PointerEvent pointer)
    {
        Send<IPressTarget>(pointer.Pressed, pointer, static (target, pointer) => target.OnPointerUp(pointer));
        pointer.Pressed = null;
    }

    private static void EndDrag(PointerEvent pointer)
    {
        if (pointer.IsDragging)
        {
            Send<IDragTarget>(pointer.DragObject, pointer, static (target, pointer) => target.OnDragEnd(pointer));
        }
        pointer.IsDragging = false;
    }

    private static void Hover(PointerEvent pointer, SceneNode? over)
    {
        for (var i = pointer.Hovered.Count - 1; i >= 0; i--)
        {
            var node = pointer.Hovered[i];
            if (over?.IsWithin(node) == true) continue;

            pointer.Hovered.RemoveAt(i);
            Send<IHoverTarget>(node, pointer, static (target, pointer) => target.OnPointerLeft(pointer));
        }

        for (var node = over?.FindReceiver<IHoverTarget>(); node is not null; node = node.Parent?.FindReceiver<IHoverTarget>())
        {
            if (pointer.Hovered.Contains(node)) continue;

            pointer.Hovered.Add(node);
            Send<IHoverTarget>(node, pointer, static (target, pointer) => target.OnPointerEntered(pointer));
        }
    }

    private static void Send<TTarget>(SceneNode? node, PointerEvent pointer, Action<TTarget, PointerEvent> call) =>
        node?.Send(pointer, call);
}
