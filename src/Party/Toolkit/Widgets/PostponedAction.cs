namespace Party.Toolkit;

/// <summary>Calls an action after a delay.</summary>
public sealed class PostponedAction : Component
{
    public float _delay = 1;
    public Action? _actionResponse;

    private Routine? _latest;

    public void InvokeAction() => _latest = RunStepped(async () =>
    {
        await Wait.Seconds(_delay);
        _actionResponse?.Invoke();
    });

    /// <summary>Calls off the latest invocation only.</summary>
    public void ResetActionDelay() => _latest?.Stop();
}
