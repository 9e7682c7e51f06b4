using System.Text.Json;

namespace Quorvik.MMP;

/// <summary>Keeps pending events in a table and mirrors each as a file. Only the main loop touches the table.</summary>
public sealed class AnalyticsStorage : IAnalyticsStorage
{
    private const int s_maxEventsStored = 100;
    private const int s_maxEventAgeSeconds = 7 * 24 * 60 * 60;
    private const string s_migrationFlagKey = "mmp_storage_migrated";
    private const string s_oldStorageKey = "mmp_analytics_events";

    private readonly IEventEnricher _eventEnricher;
    private readonly EventFolder _folder = new(Path.Combine(DataFiles.Folder, "mmp_events"));
    private readonly SerialWorker _disk = new();
    private readonly OrderedDictionary<string, EventFile> _cachedEvents = [];

    /// <summary>Usable at once; the events of earlier runs join when they have been read.</summary>
    public AnalyticsStorage(Component owner, IEventEnricher eventEnricher)
    {
        _eventEnricher = eventEnricher;
        owner.Run(MigrateFromPrefstashAsync);
        owner.Run(InitializeStorageAsync);
    }

    public async Task AddEvent(AnalyticsEvent? analyticsEvent)
    {
        if (analyticsEvent is null) return;

        var file = FileFor(analyticsEvent);
        await _eventEnricher.EnrichEventAsync(analyticsEvent);

        _cachedEvents[analyticsEvent.internal_id] = file;

        // The write is queued first, since the new event may itself be the oldest.
        var saving = SaveEventToDiskAsync(file);
        if (_cachedEvents.Count > s_maxEventsStored) EvictOldest();
        await saving;
    }

    public List<AnalyticsEvent> GetEvents() => [.. _cachedEvents.Values.Select(file => file.Event)];

    public void RemoveEventsByIds(IEnumerable<string>? ids)
    {
        var removed = ids?.Count(Remove);
        if (removed > 0) MMPLog.Log($"Removed {removed} events by IDs from storage.");
    }

    public int GetEventCount() => _cachedEvents.Count;

    public bool HasEvents() => GetEventCount() > 0;

    public void FinishFileWork(TimeSpan limit) => _disk.Idle.Wait(limit);

    private async Task InitializeStorageAsync()
    {
        var loaded = await LoadEventsFromDiskAsync();
        foreach (var file in CleanupExpiredEvents(loaded)) _cachedEvents.TryAdd(file.Event.internal_id, file);
        MMPLog.Log($"AnalyticsStorage initialized with {GetEventCount()} events.");
    }

    private async Task<List<EventFile>> LoadEventsFromDiskAsync()
    {
        List<EventFile> loaded = [];
        _disk.Enqueue(() => loaded = _folder.LoadAll());
        await _disk.Idle;
        return loaded;
    }

    private List<EventFile> CleanupExpiredEvents(List<EventFile> events)
    {
        var oldestKept = Clock.UtcNow.ToUnixTimeSeconds() - s_maxEventAgeSeconds;
        var expired = events.ToLookup(file => file.Event.timestamp < oldestKept);
        foreach (var file in expired[true]) DeleteEventFileAsync(file);
        return [.. expired[false]];
    }

    /// <summary>Older versions kept all events in one preference. An event leaves that list only once it has its file.</summary>
    private async Task MigrateFromPrefstashAsync()
    {
        if (Preferences.Has(s_migrationFlagKey) || ReadOldList() is not { } unwritten) return;

        if (unwritten.Count > 0)
        {
            _disk.Enqueue(() => unwritten.RemoveAll(file => EventFolder.Save(file, AnalyticsJson.ToStored(file.Event))));
            await _disk.Idle;
        }

        if (unwritten.Count > 0)
        {
            Preferences.SetString(s_oldStorageKey, AnalyticsJson.ToStored(unwritten.Select(file => file.Event)));
        }
        else
        {
            Preferences.Remove(s_oldStorageKey);
            Preferences.SetInt(s_migrationFlagKey, 1);
        }

        Preferences.Save();
    }

    private List<EventFile>? ReadOldList()
    {
        try
        {
            var events = AnalyticsJson.Read<List<AnalyticsEvent?>>(Preferences.GetString(s_oldStorageKey)) ?? [];
            return [.. events.OfType<AnalyticsEvent>().Select(FileFor)];
        }
        catch (JsonException exception)
        {
            MMPLog.Log($"An error occurred during migration: {exception.Message}", LogLevel.Error);
            return null;
        }
    }

    private EventFile FileFor(AnalyticsEvent analyticsEvent)
    {
        if (analyticsEvent.internal_id.Length == 0) analyticsEvent.internal_id = Dice.NewGuid().ToString();
        return _folder.FileFor(analyticsEvent);
    }

    private void EvictOldest()
    {
        var oldest = _cachedEvents.Values.MinBy(file => file.Event.timestamp)!.Event;
        Remove(oldest.internal_id);
        MMPLog.Log($"Storage limit reached. Removed oldest event: {oldest.event_type}", LogLevel.Warning);
    }

    private bool Remove(string id)
    {
        if (!_cachedEvents.Remove(id, out var file)) return false;

        DeleteEventFileAsync(file);
        return true;
    }

    private Task SaveEventToDiskAsync(EventFile file)
    {
        var text = AnalyticsJson.ToStored(file.Event);
        MMPLog.Log($"Adding enriched event: {file.Event.event_type}\nContent: {text}");
        _disk.Enqueue(() => EventFolder.Save(file, text));
        return _disk.Idle;
    }

    private void DeleteEventFileAsync(EventFile file) => _disk.Enqueue(() => EventFolder.Delete(file));
}
