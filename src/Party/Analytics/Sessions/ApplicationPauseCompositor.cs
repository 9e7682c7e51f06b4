namespace Party.Analytics;

/// <summary>Reports a loss of focus as a pause, and its return as resuming.</summary>
public sealed class ApplicationPauseCompositor : Component
{
    public event Action<bool>? OnApplicationPaused;

    protected override void OnFocusChanged(bool hasFocus) => OnApplicationPaused?.Invoke(!hasFocus);
}
