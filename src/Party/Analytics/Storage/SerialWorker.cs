namespace Quorvik.MMP;

/// <summary>Runs jobs off the main loop, strictly in order, so that a deletion cannot overtake its file's write.</summary>
internal sealed class SerialWorker
{
    private readonly Lock _lock = new();
    private readonly Queue<Action> _jobs = [];
    private bool _isBusy;

    /// <summary>Ends when every job given so far has run.</summary>
    public Task Idle { get; private set; } = Task.CompletedTask;

    /// <summary>The job must not throw.</summary>
    public void Enqueue(Action job)
    {
        lock (_lock)
        {
            _jobs.Enqueue(job);
            if (_isBusy) return;
            _isBusy = true;
        }

        Idle = Worker.Run(() =>
        {
            while (TakeNext() is { } next) next();
        });
    }

    private Action? TakeNext()
    {
        lock (_lock)
        {
            _isBusy = _jobs.TryDequeue(out var job);
            return job;
        }
    }
}
