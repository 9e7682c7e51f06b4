namespace Engine.Routines;

/// <summary>
/// Work off the main loop. It may log but must not touch anything else of the engine; a routine that awaits it carries
/// on on the main loop.
/// </summary>
public static class Worker
{
    private static readonly RunLocal<Tally> _tally = new(() => new Tally());

    /// <summary>How many jobs and web requests this run has started.</summary>
    public static int Started => _tally.Value.Started;

    /// <summary>Whether any of them is still under way. A headless host gives them real time to finish.</summary>
    public static bool IsBusy => Volatile.Read(ref _tally.Value.Finished) != Started;

    public static Task Run(Action work) => Run<object?>(() =>
    {
        work();
        return null;
    });

    public static Task<T> Run<T>(Func<T> work)
    {
        var sink = Log.Sink;
        return Count(Task.Run(() =>
        {
            var outer = Log.Sink;
            Log.Sink = sink;
            try
            {
                return work();
            }
            finally
            {
                Log.Sink = outer;
            }
        }));
    }

    /// <summary>Counts a job as finished only after its awaiters were queued, so "not busy" means "ready to resume".</summary>
    internal static Task<T> Count<T>(Task<T> job)
    {
        var tally = _tally.Value;
        var outcome = new TaskCompletionSource<T>();
        tally.Started++;
        job.ContinueWith(
            finished =>
            {
                outcome.SetFromTask(finished);
                Interlocked.Increment(ref tally.Finished);
            },
            TaskScheduler.Default);
        return outcome.Task;
    }

    private sealed class Tally
    {
        public int Started, Finished;
    }
}
