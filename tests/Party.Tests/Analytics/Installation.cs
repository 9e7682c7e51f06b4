/*
 * Lets a test restart the app on the same data and look at what it stored and sent. A test sets
 * the settings and answers, starts a run, acts, and then reads the event files or server requests.
 * Starting stops the previous run first, while the folder and the server stay until Dispose.
 */
using System.Text.Json;
using Party.Analytics;
using Quorvik.MMP;

namespace Party.Tests.Analytics;

/// <summary>A data folder that outlives its runs, and a server for them to talk to.</summary>
internal sealed class Installation : IDisposable
{
    /// <summary>
    /// The second at which a run's clock begins. NextRun sets no other time, so it holds after a
    /// restart too.
    /// </summary>
    public static readonly long StartTime = new RunOptions().StartTime.ToUnixTimeSeconds();

    private readonly string _folder = Directory.CreateTempSubdirectory("party-").FullName;
    private HeadlessRun? _run;
    private int _starts;

    /// <summary>
    /// Property initialisers run before this body, so Server already has its address.
    /// </summary>
    public Installation() => Settings = new() { Servers = new() { Statistics = Server.Address } };

    public LoopbackServer Server { get; } = new(_ => LoopbackServer.Reply.Text("""{"data":{}}"""));

    public AppSettings Settings { get; set; }

    public HeadlessRun Run => _run!;

    public AnalyticsSender Sender => StagehandAnalyticsSender.Instance!.AnalyticsSender;

    public string DataFolder => _folder;

    public string EventFolder => Path.Combine(_folder, "files", "mmp_events");

    /// <summary>
    /// Sorted, because GetFiles promises no order.
    /// </summary>
    public string[] Files => [.. Directory.GetFiles(EventFolder).Select(path => Path.GetFileName(path)).Order()];

    public string[] LastBatch => Server.Requests[^1].Body.Split('\n');

    public string[] LastBatchTypes => [.. LastBatch.Select(line => Member(line, "event_type"))];

    public static string Member(string line, string name) => JsonDocument.Parse(line).RootElement.GetProperty(name).ToString();

    /// <summary>
    /// The payload goes in as raw JSON. An age of 60 gives a timestamp one minute before StartTime.
    /// </summary>
    public static string Stored(string type, long age = 0, string payload = "null") =>
        $$"""{"event_type":"{{type}}","timestamp":{{StartTime - age}},"payload":{{payload}}}""";

    /// <summary>Starts a run with the sender alone, which raises no events by itself.</summary>
    public void StartSender(Action? before = null) => Start(before, () =>
    {
        AppSetIdManager.Initialize(ApplicationLifecycleObserver.Initialize());
        _ = Sender;
    });

    public void StartAll(Action? before = null) => Start(before, AnalyticsServices.Start);

    public void StartWholeApp()
    {
        Stop();
        _run = HeadlessRun.Start(NextRun() with { Scenes = new() { ["Onboarding"] = _ => { }, ["MainMenu"] = _ => { } } });
    }

    public void Answer(string body, int status = 200) => Server.Answer = _ => LoopbackServer.Reply.Text(body, status);

    public void Plant(string name, string text) => DataFiles.Write(Path.Combine(EventFolder, name), text);

    /// <summary>Takes the focus away for a moment, which sends whatever is pending.</summary>
    public void Flush()
    {
        Run.App.SetFocus(false);
        Run.Wait(0.1f);
        Run.App.SetFocus(true);
        Run.Step();
    }

    /// <summary>Ends the run with no last send.</summary>
    public void Stop()
    {
        // Going offline first prevents the send at quitting. _run is not cleared, so a run that
        // has already ended may be disposed again here.
        _run?.Device.IsOnline = false;
        _run?.Dispose();
    }

    public bool Logged(string text) => Run.Device.Log.Any(entry => entry.Message.Contains(text));

    public void Dispose()
    {
        Stop();
        Server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The seed counts up, so each start gets a different one.
    /// </summary>
    private RunOptions NextRun() => new() { DataFolder = _folder, Seed = ++_starts, Launch = new() { Settings = Settings } };

    private void Start(Action? before, Action services)
    {
        Stop();
        _run = HeadlessRun.StartEmpty(NextRun());
        // Preferences need the running run, and the services must find them set when they start.
        before?.Invoke();
        services();
        Run.Wait(0.1f);
    }
}
