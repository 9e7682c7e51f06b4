using OrrimUtils;

namespace Quorvik.MMP;

/// <summary>Sends all pending events as one batch: at intervals, when focus is lost, and on quitting.</summary>
public sealed class EventProcessor<TLifecycle> : IEventProcessor where TLifecycle : LifecycleObserver<TLifecycle>, new()
{
    private static readonly TimeSpan _lastSendLimit = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan _lastFileWorkLimit = TimeSpan.FromSeconds(2);

    private readonly Component _owner;
    private readonly IAnalyticsHttpClient _httpClient;
    private readonly IAnalyticsStorage _storage;
    private Routine? _loop;
    private bool _isStopped;
    private Batch? _inFlight;

    public EventProcessor(Component owner, IAnalyticsHttpClient httpClient, IAnalyticsStorage storage)
    {
        (_owner, _httpClient, _storage) = (owner, httpClient, storage);
        LifecycleObserver<TLifecycle>.OnApplicationFocusChanged += HandleApplicationFocusChanged;
        LifecycleObserver<TLifecycle>.OnQuitApplication += HandleQuit;
    }

    private static bool HasInternetConnection => AnalyticsConstants.EndpointUrl.Length > 0 && InternetManager.IsInternetWorking;

    public void StartProcessing()
    {
        if (!_isStopped) _loop ??= _owner.Run(ProcessEventsLoopAsync);
    }

    public void StopProcessing()
    {
        _isStopped = true;
        _loop?.Stop();
    }

    public void Flush()
    {
        if (HasInternetConnection) _owner.Run(ProcessPendingEventsAsync);
    }

    public void Dispose()
    {
        StopProcessing();
        LifecycleObserver<TLifecycle>.OnApplicationFocusChanged -= HandleApplicationFocusChanged;
        LifecycleObserver<TLifecycle>.OnQuitApplication -= HandleQuit;
    }

    private void HandleApplicationFocusChanged(bool hasFocus)
    {
        if (!hasFocus) Flush();
    }

    /// <summary>No frame follows, so this blocks, briefly. What gets no answer in time stays on disk.</summary>
    private void HandleQuit()
    {
        Flush();
        if (_inFlight is { } batch && batch.Sending.Wait(_lastSendLimit)) RemoveAccepted(batch.Events, batch.Sending.Result);
        _storage.FinishFileWork(_lastFileWorkLimit);
    }

    private async Task ProcessEventsLoopAsync()
    {
        while (true)
        {
            var isOnline = HasInternetConnection;

            // A pass is a routine of its own, so that neither its failure nor stopping the loop cuts the other short.
            if (isOnline) await _owner.Run(ProcessPendingEventsAsync);
            var pause = isOnline ? AnalyticsConstants.s_InternetCheckIntervalMS : AnalyticsConstants.s_NoInternetRetryIntervalMS;
            await Wait.Seconds(pause / 1000f);
        }
    }

    private async Task ProcessPendingEventsAsync()
    {
        if (_inFlight is not null || !_storage.HasEvents()) return;

        var events = _storage.GetEvents();
        MMPLog.Log($"Processing {events.Count} events in single batch");
        try
        {
            _inFlight = new Batch(events, _httpClient.SendEventsAsync(events));
            RemoveAccepted(events, await _inFlight.Sending);
        }
        finally
        {
            _inFlight = null;
        }
    }

    private void RemoveAccepted(List<AnalyticsEvent> sent, SendResult result)
    {
        if (result.Success) _storage.RemoveEventsByIds(sent.Except(result.FailedEvents).Select(each => each.internal_id));
        else MMPLog.Log($"Failed to send batch with {sent.Count} events", LogLevel.Warning);
    }

    private sealed record Batch(List<AnalyticsEvent> Events, Task<SendResult> Sending);
}
