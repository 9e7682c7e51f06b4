namespace Quorvik.MMP;

public interface IAnalyticsHttpClient
{
    /// <summary>Ends without the main loop's help, so that a quitting app can block on it.</summary>
    Task<SendResult> SendEventsAsync(IReadOnlyList<AnalyticsEvent>? events);
}

/// <param name="Success">Whether the server accepted the batch as a whole.</param>
/// <param name="FailedEvents">The events that must be sent again.</param>
public sealed record SendResult(bool Success, IReadOnlyList<AnalyticsEvent> FailedEvents);
