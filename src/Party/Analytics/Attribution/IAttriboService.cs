namespace Quorvik.Attribo;

public interface IAttriboService
{
    bool IsAttriboEnabled { get; }

    bool IsInitialized { get; }

    /// <summary>The SDK's device id. It can be read at any time.</summary>
    string Id { get; }

    /// <summary>Drops the event unless the service is initialised.</summary>
    void SendEvent(string id, IReadOnlyDictionary<string, string>? parameters = null);
}
