namespace Party.Toolkit;

/// <summary>What a settings file can change. An empty address means that the feature never goes online.</summary>
public sealed record AppSettings
{
    private static readonly RunLocal<AppSettings> _current = new(() => new AppSettings());

    public static AppSettings Current
    {
        get => _current.Value;
        set => _current.Value = value;
    }

    public string AppId { get; init; } = "com.quorvik.party";

    /// <summary>"GooglePlay", "Amazon" or "Apple": the store that the app answers its servers as.</summary>
    public string Store { get; init; } = "GooglePlay";

    /// <summary>The attribution SDK's developer key.</summary>
    public string DevKey { get; init; } = "";

    public LinkSettings Links { get; init; } = new();

    public ServerSettings Servers { get; init; } = new();

    public sealed record LinkSettings
    {
        /// <summary>The web page that stands in for a store link; "{id}" becomes the app's package name.</summary>
        public string StorePage { get; init; } = "";
    }

    public sealed record ServerSettings
    {
        public string Statistics { get; init; } = "";

        public string Content { get; init; } = "";

        public string Versions { get; init; } = "";

        public string Experiments { get; init; } = "";
    }
}
