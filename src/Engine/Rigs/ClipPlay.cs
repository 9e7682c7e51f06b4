namespace Engine.Rigs;

/// <summary>
/// One entry on a track of a <see cref="Rig"/>. Awaiting it waits for its first completion, and so waits for ever if it is
/// replaced or cleared before that; where that can happen, wait for <see cref="IsOver"/> instead.
/// </summary>
public sealed class ClipPlay : IPending
{
    internal ClipPlay(string name, BoundClip bound, bool loop) => (Name, Bound, Loop) = (name, bound, loop);

    /// <summary>Raised at the end of every pass.</summary>
    public event Action? Completed;

    public string Name { get; }

    public bool Loop { get; }

    public float Duration => Bound.Clip.Duration;

    /// <summary>Seconds into the clip, counted on through its passes.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it has completed at least once.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Whether it will play no further: it was replaced or cleared, or has ended its only pass.</summary>
    public bool IsOver => IsDropped || (IsDone && !Loop);

    internal BoundClip Bound { get; }

    internal bool IsDropped { get; set; }

    internal ClipPlay? Next { get; set; }

    internal float PoseTime => Loop && Duration > 0 ? Time % Duration : Math.Min(Time, Duration);

    /// <summary>Adds a handler to <see cref="Completed"/>.</summary>
    public ClipPlay WhenDone(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>Moves on, raising the events up to the end of this pass, and says whether a pass has ended.</summary>
    internal bool Advance(float seconds, Action<RigEvent>? raise)
    {
        if (IsOver || seconds * Speed <= 0) return false;

        var from = PoseTime;
        var to = from + seconds * Speed;
        Time += seconds * Speed;
        var ended = Loop ? PoseTime < from || to - from >= Duration : to + 1e-4f >= Duration;
        RaiseEvents(from, ended ? float.PositiveInfinity : PoseTime, raise);
        if (ended && !Loop) Time = Math.Max(Time, Duration);
        return ended && !IsDropped;
    }

    internal void RaiseEvents(float from, float until, Action<RigEvent>? raise)
    {
        foreach (var (time, rigEvent) in Bound.Clip.Events)
        {
            if (time >= from && time < until && !IsDropped) Log.Guard(rigEvent, raise);
        }
    }

    internal void Complete()
    {
        IsDone = true;
        Log.Guard(Completed);
    }
}
