/*
 * Stands in for four mobile services at once. Install makes one object the current source of them,
 * and Calls collects connections and sent events in one list, in the order they happen, so a test
 * that wants just the events may have to filter it.
 */
using Party.Analytics;

namespace Party.Tests.Analytics;

/// <summary>The services that a desktop lacks.</summary>
internal sealed class FakePhone : IAppSetIdSource, IReferrerSource, IAttributionSdk, ICloudAnalyticsSdk
{
    /// <summary>
    /// The default hands back no task at all, which differs from a task whose result is null.
    /// </summary>
    public Func<Task<string?>?> AppSetId { get; init; } = () => null;

    public Task<int> ReferrerSetup { get; init; } = Task.FromResult(IReferrerSource.Ok);

    public List<string> Calls { get; } = [];

    public string DeviceId => "sdk-id";

    public void Install() =>
        MobileServices.Current = new() { AppSetId = this, Referrer = this, Attribution = this, Cloud = this };

    public Task<string?>? Request() => AppSetId();

    public Task<int> Connect()
    {
        Calls.Add("connect");
        return ReferrerSetup;
    }

    public object? ReadDetail(string name) => name switch
    {
        "install_referrer" => "a=1&b=2",
        "install_begin_timestamp_seconds" => 5_000_000_000L,
        "google_play_instant" => false,
        _ => throw new NotSupportedException(),
    };

    public void Disconnect() => Calls.Add("disconnect");

    public void Send(string eventName, IReadOnlyDictionary<string, string> parameters) => Calls.Add(eventName);

    public void Note(string title, string text) { }

    /// <summary>
    /// Fails when awaited, not when called, as the exception is inside the task.
    /// </summary>
    public Task Prepare() => Task.FromException(new InvalidOperationException());

    public void StartCollecting() => Calls.Add("collect");
}
