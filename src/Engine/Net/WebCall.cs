namespace Engine.Net;

/// <summary>A request that has not been sent yet: a GET, or a POST when it has a body.</summary>
public sealed record WebCall(string Url)
{
    public byte[]? Body { get; init; }

    /// <summary>Sent exactly as given; "Content-Type" goes here too.</summary>
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>For the whole exchange, the reply's body included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer reply counts as a failure.</summary>
    public int MostBytes { get; init; } = 32 << 20;

    /// <summary>
    /// Told the share of the reply that has arrived. A <see cref="Progress{T}"/> made in a routine hears it there.
    /// </summary>
    public IProgress<float>? Progress { get; init; }
}
