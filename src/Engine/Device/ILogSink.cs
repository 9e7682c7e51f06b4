namespace Engine.Device;

/// <summary>Where the log goes. May be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

public readonly record struct LogEntry(LogLevel Level, string Message);

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}
