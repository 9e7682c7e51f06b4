namespace Party.Toolkit;

/// <summary>The hook for cloud-analytics events.</summary>
public static class SkyvaultExtensions
{
    /// <summary>This build has no cloud analytics: the event is neither sent nor logged.</summary>
    public static void SendEventWithLog(string eventName, IReadOnlyDictionary<string, object>? eventData = null) { }

    public static void DebugLogEvent(string eventName, IReadOnlyDictionary<string, object> eventParams) =>
        Log.Info($"[SKYVAULT] Event: {eventName}"
            + string.Concat(eventParams.Select(entry => $"\nParameter: {entry.Key}, Value: {entry.Value}")));
}
