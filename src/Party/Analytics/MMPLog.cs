namespace Quorvik.MMP;

/// <summary>The pipeline's diagnostics. Silent on purpose: they hold whole events, and a failed send is routine.</summary>
public static class MMPLog
{
    public static void Log(string message, LogLevel logType = LogLevel.Info) { }
}
