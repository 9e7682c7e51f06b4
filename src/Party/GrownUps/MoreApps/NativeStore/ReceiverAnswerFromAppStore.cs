namespace Quorvik.NativeStore;

/// <summary>Where a system's store sheet sends its messages. What they say does not matter.</summary>
public sealed class ReceiverAnswerFromAppStore : Component
{
    public event Action? OnReceiveCallback;

    public event Action? OnSkShow;

    public event Action? OnSkHide;

    public void AppStoreClosed(string message) => OnReceiveCallback?.Invoke();

    public void SkShowStart(string message) => OnSkShow?.Invoke();

    public void SkDismissFinish(string message) => OnSkHide?.Invoke();
}
