using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Party.Boot;
using Party.Toolkit;

namespace Playtest.Hosting;

/// <summary>
/// A run with no window, on a virtual clock. It belongs to the thread that made it, so tests that use it are not async.
/// Disposing it throws if the app logged a fault that nobody took.
/// </summary>
public sealed class HeadlessRun : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private const string EmptyScene = "Empty";
    private const float KeySeconds = 0.1f;

    private readonly bool _ownsFolder;
    private int _jobsWaitedFor;
    private bool _isDisposed;

    private HeadlessRun(RunOptions options, Func<Host, App> start)
    {
        _ownsFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("party-").FullName;
        Device = new FakeDevice { LanguageTag = options.Language };
        Time = new FakeTimeProvider(options.StartTime);
        var host = new Host
        {
            Device = Device,
            Log = Device,
            Audio = Device,
            Notifier = Device,
            Time = Time,
            DataFolder = DataFolder,
            FixedSeed = options.Seed,
            Network = () =>
            {
                HasUsedNetwork = true;
                return options.Network?.Invoke() ?? new SocketsHttpHandler();
            },
        };
        App = start(host);
        Finger = new Finger(this, 0);
    }

    /// <summary>Raised just before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public App App { get; }

    public FakeDevice Device { get; }

    public FakeTimeProvider Time { get; }

    public string DataFolder { get; }

    public Finger Finger { get; }

    /// <summary>Whether the run has sent, or tried to send, any request.</summary>
    public bool HasUsedNetwork { get; private set; }

    /// <summary>
    /// How much real time a new request or job gets to finish before virtual time moves on without it. Shorten it for a
    /// server that is meant to stay silent.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Logged errors and faults.</summary>
    public IEnumerable<string> Errors => Device.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Starts the whole app, in its intro.</summary>
    public static HeadlessRun Start(RunOptions? options = null)
    {
        options ??= new RunOptions();
        var scenes = SceneList.Create();
        foreach (var (name, build) in options.Scenes) scenes[name] = build;
        return new HeadlessRun(options, host => PartyApp.Start(host, options.Launch, options.WindowSize, scenes));
    }

    /// <summary>Starts the whole app and steps it until start-up has gone to the scene and touches get through.</summary>
    public static HeadlessRun StartIn(string scene, RunOptions? options = null)
    {
        options ??= new RunOptions();
        var run = Start(options with { Launch = options.Launch with { Scene = scene } });
        run.WaitForScene(scene);
        run.WaitForCurtain();
        return run;
    }

    /// <summary>Starts only the engine, in an empty scene: no start-up, and nothing that it would create.</summary>
    public static HeadlessRun StartEmpty(RunOptions? options = null)
    {
        options ??= new RunOptions();
        var scenes = new SceneCatalog { [EmptyScene] = _ => { } };
        foreach (var (name, build) in options.Scenes) scenes[name] = build;
        return new HeadlessRun(options, host =>
        {
            var app = new App(host, scenes);
            (Screen.WindowSize, AppSettings.Current) = (options.WindowSize, options.Launch.Settings);
            app.Start(EmptyScene);
            return app;
        });
    }

    public void Step(double seconds = FrameSeconds)
    {
        WaitForJobs();
        Time.Advance(TimeSpan.FromSeconds(seconds));
        Stepping?.Invoke();
        App.Step(seconds);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--) Step();
    }

    /// <summary>Steps until the condition holds or the time is up, and says which.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0) return false;
            Step();
        }

        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new TimeoutException($"Waited {seconds} s in vain for {what}. {Errors.FirstOrDefault()}");
        }
    }

    public void WaitForScene(string scene) => WaitUntil(() => Stage.Scene.Name == scene, what: $"the scene {scene}");

    public void WaitForCurtain() => WaitUntil(() => !SceneTransition._instance.CatchesTouches, what: "the curtain to lift");

    /// <summary>Runs async app code as a routine, steps until it ends, and passes on what it throws.</summary>
    public void Await(Func<Task> body, float seconds = 60)
    {
        var owner = new SceneNode(nameof(Await)).Add(new Group());
        var task = Task.CompletedTask;
        var quietly = ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext;
        owner.Run(async () => await (task = body()).ConfigureAwait(quietly));
        WaitUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    public void Await(IPending pending, float seconds = 60) => Await(async () => await pending, seconds);

    public void PressBackKey()
    {
        Touches.ReportBackKey();
        Step();
    }

    /// <summary>Presses a key as a hand does, for a tenth of a second, and lets it go.</summary>
    public void PressKey(NavigationKey key)
    {
        Keys.ReportDown(key);
        Wait(KeySeconds);
        Keys.ReportUp(key);
        Step();
    }

    public void SaveShot(string path) => DataFiles.Write(path, Renderer.CapturePng());

    public void Dispose()
    {
        if (_isDisposed) return;

        _isDisposed = true;
        App.Dispose();
        if (_ownsFolder) DeleteFolder();
        if (Device.TakeFaults() is [var first, ..]) throw new InvalidOperationException($"The app logged a fault: {first}");
    }

    private void WaitForJobs()
    {
        if (!Worker.IsBusy) return;

        if (_jobsWaitedFor == Worker.Started) Thread.Yield();
        else SpinWait.SpinUntil(() => !Worker.IsBusy, Patience);
        _jobsWaitedFor = Worker.Started;
    }

    private void DeleteFolder()
    {
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // A last write on a worker can race this; the system clears its temporary folder anyway.
        }
    }
}
