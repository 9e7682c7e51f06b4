namespace Quorvik.MMP;

/// <summary>Turns the app's focus and quit notices into static events. Each pipeline has a subclass of its own.</summary>
public abstract class LifecycleObserver<TSelf> : Component where TSelf : LifecycleObserver<TSelf>, new()
{
    private static readonly RunLocal<TSelf?> _instance = new();
    private static readonly RunLocal<Action<bool>?> _focusChanged = new();
    private static readonly RunLocal<Action?> _quitting = new();

    public static event Action<bool>? OnApplicationFocusChanged
    {
        add => _focusChanged.Value += value;
        remove => _focusChanged.Value -= value;
    }

    public static event Action? OnQuitApplication
    {
        add => _quitting.Value += value;
        remove => _quitting.Value -= value;
    }

    /// <summary>Returns the one observer, which lives for the whole run.</summary>
    public static TSelf Initialize()
    {
        if (_instance.Value is { } observer) return observer;

        var node = new SceneNode("ApplicationLifecycleObserver");
        node.KeepAcrossScenes();
        return _instance.Value = node.Add(new TSelf());
    }

    protected override void OnFocusChanged(bool hasFocus) => _focusChanged.Value?.Invoke(hasFocus);

    protected override void OnQuit() => _quitting.Value?.Invoke();
}

public sealed class ApplicationLifecycleObserver : LifecycleObserver<ApplicationLifecycleObserver>;
