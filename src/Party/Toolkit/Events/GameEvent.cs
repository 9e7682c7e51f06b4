namespace QVToolkitUtilities.AppUtils.Events;

/// <summary>A channel between components that do not know each other.</summary>
public class GameEvent
{
    private readonly List<GameEventListener> _eventListeners = [];

    public virtual void AddListener(GameEventListener listener)
    {
        if (!_eventListeners.Contains(listener)) _eventListeners.Add(listener);
    }

    public virtual void RemoveListener(GameEventListener listener) => _eventListeners.Remove(listener);

    /// <summary>Calls the listeners, the newest first. Their responses may add and remove listeners freely.</summary>
    public void Invoke()
    {
        foreach (var listener in Enumerable.Reverse(_eventListeners.ToArray()))
        {
            if (_eventListeners.Contains(listener)) listener.OnEventInvoked();
        }
    }
}
