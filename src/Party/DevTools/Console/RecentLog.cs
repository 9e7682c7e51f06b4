/*
 * Hands each entry on unshortened, then queues its own copy, with the level in front unless it is
 * Info.
 */
using System.Collections.Concurrent;

namespace Party.DevTools;

/// <summary>Passes the log on, and keeps its last lines for the debug console.</summary>
public sealed class RecentLog(ILogSink next) : ILogSink
{
    private const int MostLines = 40;
    private const int LongestLine = 240;

    private readonly ConcurrentQueue<string> _lines = new();

    public string Text => string.Join('\n', _lines);

    public void Write(LogEntry entry)
    {
        next.Write(entry);
        var line = entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}";
        // A line of 300 characters is kept as its first 240 and an ellipsis.
        _lines.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "…" : line);
        if (_lines.Count > MostLines) _lines.TryDequeue(out _);
    }
}
