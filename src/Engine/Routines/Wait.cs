using System.Runtime.CompilerServices;

namespace Engine.Routines;

/// <summary>
/// What a routine waits for: <c>await Wait.Seconds(1)</c>. Even a wait of no length lasts until the next frame.
/// </summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    // Sums of frame times fall a hair short of round numbers.
    private const double Slack = 1e-5;

    private long FirstFrame { get; init; }

    private double DueAt { get; init; }

    private bool InRealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    private IPending? Pending { get; init; }

    private CancellationToken Cancellation { get; init; }

    internal bool AtEndOfFrame { get; private init; }

    public bool IsCompleted => !AtEndOfFrame && IsDue;

    internal bool IsDue =>
        Cancellation.IsCancellationRequested
        || (Clock.Frame >= FirstFrame && Clock.Read(InRealTime) + Slack >= DueAt
            && Pending?.IsDone != false && Condition?.Invoke() != false);

    public static Wait Seconds(float seconds, CancellationToken cancellation = default) =>
        Time(seconds, real: false, cancellation);

    public static Wait RealSeconds(float seconds, CancellationToken cancellation = default) =>
        Time(seconds, real: true, cancellation);

    public static Wait NextFrame(CancellationToken cancellation = default) => Seconds(0, cancellation);

    /// <summary>Resumes after this frame's layout and before it is drawn.</summary>
    public static Wait EndOfFrame() => new() { AtEndOfFrame = true };

    /// <summary>Tests the condition at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken cancellation = default) =>
        new() { Condition = condition, Cancellation = cancellation };

    public static Wait For(IPending? pending, CancellationToken cancellation = default) =>
        new() { Pending = pending, Cancellation = cancellation };

    /// <summary>Waits for all that are given; missing ones count as done.</summary>
    public static Wait All(params IEnumerable<IPending?> pending)
    {
        IPending?[] all = [.. pending];
        return Until(() => Array.TrueForAll(all, static each => each?.IsDone != false));
    }

    public Wait GetAwaiter() => this;

    public void GetResult() => Cancellation.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => Scheduler.Current.Add(this, Routine.Running, continuation);

    private static Wait Time(float seconds, bool real, CancellationToken cancellation) => new()
    {
        FirstFrame = Clock.Frame + 1,
        DueAt = Clock.Read(real) + seconds,
        InRealTime = real,
        Cancellation = cancellation,
    };
}
