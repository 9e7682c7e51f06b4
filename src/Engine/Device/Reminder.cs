namespace Engine.Device;

/// <summary>A notification that is to be shown later.</summary>
public sealed record Reminder(string Channel, string Text, DateTimeOffset DueAt)
{
    public string? Title { get; init; }

    public TimeSpan? RepeatEvery { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}

/// <summary>A kind of reminder, as the system would list it for the user.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
