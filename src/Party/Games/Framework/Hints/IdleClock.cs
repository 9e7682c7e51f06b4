namespace Party.Games.Framework;

/// <summary>When the framework's games hint: after eight real seconds with no drag and no progress.</summary>
public sealed class IdleClock
{
    private const float Patience = 8;

    private float _lastDragTime = Clock.RealNow;

    public void Reset() => _lastDragTime = Clock.RealNow;

    /// <summary>Ask every frame. True once each time the patience runs out.</summary>
    public bool IsHintDue()
    {
        var isDragging = DragAndDropSystem.CurrentDraggingObject is not null;
        if (!isDragging && Clock.RealNow - _lastDragTime < Patience) return false;

        Reset();
        return !isDragging;
    }
}
