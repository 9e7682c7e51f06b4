using System.Text.Json;

namespace Quorvik.MMP;

/// <summary>An event and the file that holds it, which need not be named the way we name ours.</summary>
internal sealed record EventFile(AnalyticsEvent Event, string Path);

/// <summary>One file per pending event. Safe on a worker thread, and no failure of the disk leaves it.</summary>
internal sealed class EventFolder(string folder)
{
    private const string Prefix = "event_";

    public EventFile FileFor(AnalyticsEvent analyticsEvent) =>
        new(analyticsEvent, Path.Combine(folder, $"{Prefix}{analyticsEvent.internal_id}.json"));

    /// <summary>Oldest first. What cannot be read stays where it is.</summary>
    public List<EventFile> LoadAll()
    {
        try
        {
            Directory.CreateDirectory(folder);
            var files = Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(Load).OfType<EventFile>();
            return [.. files.OrderBy(file => file.Event.timestamp)];
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            MMPLog.Log($"Error during storage initialization: {exception}", LogLevel.Error);
            return [];
        }
    }

    public static bool Save(EventFile file, string text)
    {
        try
        {
            DataFiles.Write(file.Path, text);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            MMPLog.Log($"Failed to save event {file.Event.event_type} to disk: {exception}", LogLevel.Error);
            return false;
        }
    }

    public static void Delete(EventFile file)
    {
        try
        {
            File.Delete(file.Path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            MMPLog.Log($"Failed to delete event file for ID {file.Event.internal_id}: {exception}", LogLevel.Error);
        }
    }

    private static EventFile? Load(string path)
    {
        try
        {
            if (AnalyticsJson.Read<AnalyticsEvent>(File.ReadAllText(path)) is not { } loaded) return null;

            loaded.internal_id = Path.GetFileNameWithoutExtension(path).Replace(Prefix, "");
            return new EventFile(loaded, path);
        }
        catch (Exception exception) when (exception.IsFileError() || exception is JsonException)
        {
            MMPLog.Log($"Failed to load or parse event from {path}: {exception.Message}", LogLevel.Error);
            return null;
        }
    }
}
