using System.Text.Json;

namespace Engine.Device;

/// <summary>
/// Keeps the channel and the schedule in the data folder, and hands a reminder to the host's notifier when it falls due.
/// Its timers need no frames, so they work while the app is minimised; they end when it is disposed.
/// </summary>
public sealed class Reminders(Host host) : IDisposable
{
    // A timer reaches no further than this.
    private static readonly TimeSpan _longestWait = TimeSpan.FromDays(49);

    private readonly List<Reminder> _scheduled = [];
    private readonly List<ITimer> _timers = [];

    public static string ChannelFile => Path.Combine(DataFiles.Folder, "notifications", "channel.json");

    public static string ScheduleFile => Path.Combine(DataFiles.Folder, "notifications", "schedule.json");

    public void Open(ReminderChannel channel) => Keep(ChannelFile, channel);

    public void Schedule(Reminder reminder)
    {
        _scheduled.Add(reminder);
        Keep(ScheduleFile, _scheduled);

        var wait = reminder.DueAt - host.Time.GetUtcNow();
        if (host.Notifier is not { } notifier || wait > _longestWait) return;

        var period = reminder.RepeatEvery is { Ticks: > 0 } every && every <= _longestWait ? every : Timeout.InfiniteTimeSpan;
        var dueIn = wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
        _timers.Add(host.Time.CreateTimer(_ => notifier.Show(reminder.Title, reminder.Text), null, dueIn, period));
    }

    public void CancelAll()
    {
        Dispose();
        _scheduled.Clear();
        if (File.Exists(ScheduleFile)) Keep(ScheduleFile, _scheduled);
    }

    public void Dispose()
    {
        _timers.ForEach(timer => timer.Dispose());
        _timers.Clear();
    }

    private static void Keep<T>(string path, T content)
    {
        try
        {
            DataFiles.Write(path, JsonSerializer.Serialize(content));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"Could not write {path}: {error.Message}");
        }
    }
}
