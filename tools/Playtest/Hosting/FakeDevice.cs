namespace Playtest.Hosting;

/// <summary>A machine that only takes notes, and serves as the log and the sound hardware too.</summary>
public sealed class FakeDevice : IDevice, ILogSink, IAudioDevice, INotifier
{
    private readonly List<LogEntry> _log = [];

    public string LanguageTag { get; set; } = "en-US";

    public string Model => "Headless";

    public string OperatingSystem => "None";

    public bool IsOnline { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public List<(string? Title, string Text)> Notifications { get; } = [];

    public int TimesMinimised { get; private set; }

    public bool WasAskedToQuit { get; private set; }

    /// <summary>Every sound that was started, with how loud it began.</summary>
    public List<(string Name, float Gain)> Sounds { get; } = [];

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log) return [.. _log];
        }
    }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Show(string? title, string text) => Notifications.Add((title, text));

    public void Minimise() => TimesMinimised++;

    public void Quit() => WasAskedToQuit = true;

    public void Write(LogEntry entry)
    {
        lock (_log) _log.Add(entry);
    }

    public IVoice? Start(Sound sound, bool loop, float gain, float pitch)
    {
        Sounds.Add((sound.Name, gain));
        return null;
    }

    /// <summary>Returns the faults logged so far and forgets them.</summary>
    public List<string> TakeFaults()
    {
        lock (_log)
        {
            List<string> faults = [.. _log.Where(IsFault).Select(entry => entry.Message)];
            _log.RemoveAll(IsFault);
            return faults;
        }

        static bool IsFault(LogEntry entry) => entry.Level == LogLevel.Fault;
    }
}
