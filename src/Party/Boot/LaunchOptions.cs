namespace Party.Boot;

/// <summary>How one run of the app is started.</summary>
public sealed record LaunchOptions
{
    private static readonly RunLocal<LaunchOptions> _current = new(() => new LaunchOptions());

    public static LaunchOptions Current
    {
        get => _current.Value;
        internal set => _current.Value = value;
    }

    public AppSettings Settings { get; init; } = new();

    /// <summary>Switches the debug console and the developer tools on.</summary>
    public bool Dev { get; init; }

    /// <summary>The scene to go to after start-up, in place of the usual one.</summary>
    public string? Scene { get; init; }
}
