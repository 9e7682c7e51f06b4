namespace Quorvik.MMP;

/// <summary>The events that the server has not accepted yet.</summary>
public interface IAnalyticsStorage
{
    Task AddEvent(AnalyticsEvent? analyticsEvent);

    /// <summary>A snapshot, which later changes leave alone.</summary>
    List<AnalyticsEvent> GetEvents();

    void RemoveEventsByIds(IEnumerable<string>? ids);

    int GetEventCount();

    bool HasEvents();

    /// <summary>Blocks until the files match the table, or the time is up. For quitting.</summary>
    void FinishFileWork(TimeSpan limit);
}
