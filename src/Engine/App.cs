namespace Engine;

/// <summary>
/// One run of the app. A host creates it, feeds it input, steps it once a frame and disposes it. All of the engine's
/// state hangs on the run, so several can go side by side, each on a thread of its own.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? _current;

    private object?[] _locals = [];

    public App(Host host, SceneCatalog scenes)
    {
        Host = host;
        _current = this;
        Log.Sink = host.Log;
        Stage.Catalog = scenes;
    }

    public static App Current => _current ?? throw new InvalidOperationException("No app is running on this thread.");

    /// <summary>The run on this thread, if there is one.</summary>
    internal static App? Running => _current;

    public Host Host { get; }

    /// <summary>How often a host with a real window steps the app each second.</summary>
    public int FrameRate { get; set; } = 60;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>How many times something that drawing or layout reads has changed in this run.</summary>
    internal int LookChanges { get; set; }

    /// <summary>Loads the first scene at once, so that there is something to draw before the first step.</summary>
    public void Start(string sceneName)
    {
        using var turn = Routine.EnterScene();
        Stage.Load(sceneName);
        EndFrame();
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the one before.</summary>
    public void Step(double seconds)
    {
        using var turn = Routine.EnterScene();
        Clock.Advance(seconds);
        Touches.BeginFrame();
        Keys.BeginFrame();
        Mixer.Advance();
        Stage.RunFirstFrames();
        PointerRouter.RouteFrame();
        Stage.RunFrame();
        TweenRunner.Advance();
        Triggers.Detect();
        Scheduler.ResumeDue();
        EndFrame();
        Preferences.SaveIfDue();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;

        using var turn = Routine.EnterScene();
        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Touches.CancelAll();
            Keys.ReleaseAll();
        }

        Stage.Notify(component => component.OnFocusChanged(hasFocus));
    }

    /// <summary>A paused app is silent, and its host does not step it.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused) return;

        using var turn = Routine.EnterScene();
        IsPaused = isPaused;
        Mixer.Suspend(isPaused);
        Stage.Notify(component => component.OnPauseChanged(isPaused));
        if (isPaused) Preferences.Save();
    }

    /// <summary>Quits: tells every component, destroys everything and saves the preferences.</summary>
    public void Dispose()
    {
        if (_current != this) return;

        using (Routine.EnterScene())
        {
            Stage.Notify(component => component.OnQuit());
            Stage.Clear();
            Mixer.StopAll();
            Preferences.Save();
        }

        _current = null;
    }

    internal ref object? Local(int slot)
    {
        if (slot >= _locals.Length) Array.Resize(ref _locals, (slot + 1) * 2);
        return ref _locals[slot];
    }

    private static void EndFrame()
    {
        Settle();
        Scheduler.ResumeEndOfFrame();
        Stage.DestroyMarked();

        // A new scene gets its first frame before it is drawn, so it never shows half set up.
        if (!Stage.ChangeScenes()) return;

        Selection.Clear();
        Settle();
    }

    private static void Settle()
    {
        Stage.RunFirstFrames();
        Layout.UpdateCanvases();
    }
}
