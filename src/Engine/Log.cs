namespace Engine;

/// <summary>The run's log. Also usable from work started with <see cref="Worker"/>.</summary>
public static class Log
{
    [ThreadStatic]
    private static ILogSink? _sink;

    internal static ILogSink? Sink
    {
        get => _sink;
        set => _sink = value;
    }

    public static void Info(string message) => _sink?.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => _sink?.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => _sink?.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a fault in the app itself. Under test it fails the test.</summary>
    public static void Fault(Exception exception) => _sink?.Write(new LogEntry(LogLevel.Fault, exception.ToString()));

    /// <summary>Calls into app code so that an exception is logged and ends that call only.</summary>
    internal static void Guard<T>(T argument, Action<T>? call)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    internal static void Guard(Action? call) => Guard(call, static call => call?.Invoke());
}
