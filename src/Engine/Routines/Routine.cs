namespace Engine.Routines;

/// <summary>
/// A running async method and everything that it awaits. It only ever resumes on the main loop, and not at all once it
/// was stopped or its owner is gone, so code after a wait needs no checks (and its <c>finally</c> blocks may never run).
/// Start one with <see cref="Component.Run"/>.
/// </summary>
public sealed class Routine : SynchronizationContext, IPending
{
    private readonly SceneObject _owner;
    private readonly int? _steppedGeneration;
    private readonly Scheduler _scheduler = Scheduler.Current;
    private bool _isStopped;
    private bool _hasReturned;

    internal Routine(SceneObject owner, int? steppedGeneration = null)
    {
        _owner = owner;
        _steppedGeneration = steppedGeneration;
    }

    /// <summary>Whether the routine has returned, failed or been cut short.</summary>
    public bool IsDone => _hasReturned || !CanResume;

    internal static Routine Running => Current as Routine ?? Stage.Scene.Ambient;

    internal bool CanResume =>
        !_isStopped && !_owner.IsDestroyed
        && (_steppedGeneration is null || _steppedGeneration == ((Component)_owner).SteppedGeneration);

    public void Stop() => _isStopped = true;

    public override void Post(SendOrPostCallback d, object? state) => _scheduler.Post(this, () => d(state));

    public override SynchronizationContext CreateCopy() => this;

    internal static Routine Start(Component owner, Func<Task> body, bool stepped)
    {
        var routine = new Routine(owner, stepped ? owner.SteppedGeneration : null);
        if (stepped && !owner.Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        using var turn = new Turn(routine);
        _ = routine.Drive(body);
        return routine;
    }

    internal static Turn EnterScene() => new(Stage.Scene.Ambient);

    internal void Resume(Action continuation)
    {
        if (!CanResume) return;

        using var turn = new Turn(this);
        Log.Guard(continuation);
    }

    private async Task Drive(Func<Task> body)
    {
        try
        {
            await body();
        }
        catch (OperationCanceledException)
        {
            // Cancelling is an ordinary way for a routine to end.
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        _hasReturned = true;
    }

    /// <summary>While a turn lasts, every wait that starts belongs to its routine.</summary>
    internal readonly struct Turn : IDisposable
    {
        private readonly SynchronizationContext? _outer = Current;

        public Turn(Routine routine) => SetSynchronizationContext(routine);

        public void Dispose() => SetSynchronizationContext(_outer);
    }
}
