using System.ComponentModel;
using System.Diagnostics;
using Party.Boot;

namespace Desktop;

/// <summary>Shows notifications through the desktop's own program. The texts go as arguments, never through a shell.</summary>
internal sealed class DesktopNotifier(ILogSink log) : INotifier
{
    public void Show(string? title, string text)
    {
        if (CommandFor(title ?? PartyApp.Title, text) is not { } command) return;

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"The notification cannot be shown: {error.Message}"));
        }
    }

    /// <summary>None on a system that has no such program.</summary>
    private static ProcessStartInfo? CommandFor(string title, string text) =>
        OperatingSystem.IsLinux() ? new("notify-send", [$"--app-name={PartyApp.Title}", "--", title, text])
        : OperatingSystem.IsMacOS() ? new("/usr/bin/osascript",
        [
            "-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)", "-e", "end run",
            "--", title, text,
        ])
        : null;
}
