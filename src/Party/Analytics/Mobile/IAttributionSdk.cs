namespace Party.Analytics;

public interface IAttributionSdk
{
    /// <summary>Empty when there is none.</summary>
    string DeviceId { get; }

    void Send(string eventName, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Writes to the SDK's own log.</summary>
    void Note(string title, string text);
}
