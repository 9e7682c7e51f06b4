namespace Engine.Input;

/// <summary>
/// Turns touches into events for the targets in the scene. A scene without a running router takes no touches, and a
/// router that is switched off forgets the fingers that are down, so their release does nothing.
/// </summary>
public class PointerRouter : Component
{
    public const float DragThreshold = 10;

    private static readonly RunLocal<List<PointerRouter>> _running = new(() => []);
    private static readonly RunLocal<DrawList> _drawList = new(() => new DrawList());

    private readonly Dictionary<int, PointerEvent> _pointers = [];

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
        if (Current is not { } router) return;
        if (Touches.All.Count > 0) Log.Guard(router, static router => router.RouteTouches());

        var (position, notches) = Touches.Wheel;
        if (notches == Vec.Zero) return;
        HitAt(position)?.FindReceiver<IWheelTarget>()?.Send(
            notches, static (IWheelTarget target, Vec turn) => target.OnWheel(turn));
    }

    protected override void OnEnabled() => _running.Value.Add(this);

    protected override void OnDisabled()
    {
        _running.Value.Remove(this);
        _pointers.Clear();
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
        Lift(pointer);
        pointer.DragObject = null;
        Hover(pointer, null);
    }

    private static void Press(PointerEvent pointer)
    {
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
