using System.Collections.Concurrent;

namespace Engine.Routines;

/// <summary>Holds the waits of all routines, in the order in which they began.</summary>
internal sealed class Scheduler
{
    /// <summary>Keeps a routine that yields in a loop from holding up the frame.</summary>
    private const int MostPostedPerFrame = 1000;

    private static readonly RunLocal<Scheduler> _current = new(() => new Scheduler());

    private readonly List<Waiter> _waiters = [];
    private readonly List<Waiter> _endOfFrame = [];
    private readonly ConcurrentQueue<(Routine Routine, Action Continuation)> _posted = new();

    public static Scheduler Current => _current.Value;

    public static void ResumeDue() => Current.Resume(Current._waiters);

    public static void ResumeEndOfFrame() => Current.Resume(Current._endOfFrame);

    public void Add(Wait wait, Routine routine, Action continuation) =>
        (wait.AtEndOfFrame ? _endOfFrame : _waiters).Add(new Waiter(wait, routine, continuation));

    /// <summary>The way back to the main loop for an awaited task; safe on any thread.</summary>
    public void Post(Routine routine, Action continuation) => _posted.Enqueue((routine, continuation));

    private void Resume(List<Waiter> waiters)
    {
        var count = waiters.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiter = waiters[i];
            if (StillWaits(waiter)) waiters[kept++] = waiter;
        }

        waiters.RemoveRange(kept, count - kept);

        for (var i = 0; i < MostPostedPerFrame && _posted.TryDequeue(out var posted); i++)
        {
            posted.Routine.Resume(posted.Continuation);
        }
    }

    private static bool StillWaits(Waiter waiter)
    {
        try
        {
            if (!waiter.Routine.CanResume) return false;
            if (!waiter.Wait.IsDue) return true;
            waiter.Routine.Resume(waiter.Continuation);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            waiter.Routine.Stop();
        }

        return false;
    }

    private readonly record struct Waiter(Wait Wait, Routine Routine, Action Continuation);
}
