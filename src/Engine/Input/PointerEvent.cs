namespace Engine.Input;

/// <summary>One finger from its press to its release, as its targets see it.</summary>
public sealed class PointerEvent(int pointerId, Vec pressPosition)
{
    public int PointerId => pointerId;

    /// <summary>In screen pixels, like the other positions.</summary>
    public Vec PressPosition { get; } = pressPosition;

    public Vec Position { get; internal set; } = pressPosition;

    /// <summary>How far it has moved since the frame before.</summary>
    public Vec Delta { get; internal set; }

    public Vec WorldPosition => Camera.Main.ToWorld(Position);

    /// <summary>The topmost node under the finger.</summary>
    public SceneNode? Hit { get; internal set; }

    /// <summary>The node that is or would be dragged. Clearing it ends the drag with no drop and no end.</summary>
    public SceneNode? DragObject { get; set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether it is no finger but a tap that the keys make.</summary>
    public bool IsFromKeys => PointerId == PointerRouter.KeyTap;

    /// <summary>Whether the touch is ending because it was taken away rather than lifted.</summary>
    public bool IsCancelled { get; internal set; }

    internal SceneNode? Pressed { get; set; }

    internal SceneNode? ClickObject { get; set; }

    internal List<SceneNode> Hovered { get; } = [];
}
