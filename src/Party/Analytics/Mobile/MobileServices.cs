namespace Party.Analytics;

/// <summary>What only a phone offers. On a desktop each service answers "none" at once.</summary>
public sealed record MobileServices
{
    private static readonly RunLocal<MobileServices> _current = new(() => new MobileServices());
    private static readonly Absent _absent = new();

    public static MobileServices Current
    {
        get => _current.Value;
        set => _current.Value = value;
    }

    public IAppSetIdSource AppSetId { get; init; } = _absent;

    public IReferrerSource Referrer { get; init; } = _absent;

    public IAttributionSdk Attribution { get; init; } = _absent;

    public ICloudAnalyticsSdk Cloud { get; init; } = _absent;

    private sealed class Absent : IAppSetIdSource, IReferrerSource, IAttributionSdk, ICloudAnalyticsSdk
    {
        public string DeviceId => "";

        public Task<string?>? Request() => null;

        public Task<int> Connect() => Task.FromResult(IReferrerSource.Unavailable);

        public object? ReadDetail(string name) => null;

        public void Disconnect() { }

        public void Send(string eventName, IReadOnlyDictionary<string, string> parameters) { }

        public void Note(string title, string text) { }

        public Task Prepare() => Task.CompletedTask;

        public void StartCollecting() { }
    }
}
