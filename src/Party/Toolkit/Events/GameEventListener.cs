namespace QVToolkitUtilities.AppUtils.Events;

/// <summary>Responds to a channel for as long as it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public required GameEvent _event;
    public Action? _response;

    public void OnEventInvoked() => _response?.Invoke();

    protected override void OnEnabled() => _event.AddListener(this);

    protected override void OnDisabled() => _event.RemoveListener(this);
}
