/*
 * Turns the two callbacks of ParentalGateMath into one task. ShowAsync sets up a fresh task, so
 * WaitForResultAsync has to be called after it.
 */
using ParentalGateMathUtils;

namespace Quorvik.UpdateApp.Service;

/// <summary>The math gate as something that can be awaited.</summary>
public sealed class MathParentalGateService : IParentalGateService, IDisposable
{
    private const float EntrySeconds = 0.7f;

    private TaskCompletionSource<bool> _parentGateComplete = new();

    public async Task ShowAsync()
    {
        // Replaced before the gate opens, so that its answer cannot land in the task of the last
        // showing.
        _parentGateComplete = new TaskCompletionSource<bool>();
        ParentalGateMath.instance!.Show(HandleSuccess, HandleFail, withAnimation: true);
        await Wait.Seconds(EntrySeconds);
    }

    public Task<bool> WaitForResultAsync() => _parentGateComplete.Task;

    public void HandleSuccess() => _parentGateComplete.TrySetResult(true);

    public void HandleFail() => _parentGateComplete.TrySetResult(false);

    /// <summary>
    /// A caller still waiting gets a cancellation instead of waiting on.
    /// </summary>
    public void Dispose() => _parentGateComplete.TrySetCanceled();
}
