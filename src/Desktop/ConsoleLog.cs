namespace Desktop;

/// <summary>Says nothing while all is well, unless a developer asks for everything.</summary>
internal sealed class ConsoleLog(bool everything) : ILogSink
{
    public void Write(LogEntry entry)
    {
        if (everything || entry.Level >= LogLevel.Error) Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
