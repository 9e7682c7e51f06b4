using Party.Boot;

namespace Playtest.Hosting;

/// <summary>The world that a headless run wakes up in.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    public Vec WindowSize { get; init; } = (1280, 800);

    public string Language { get; init; } = "en-US";

    public DateTimeOffset StartTime { get; init; } = new(2030, 3, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>None for a temporary folder that goes with the run.</summary>
    public string? DataFolder { get; init; }

    public LaunchOptions Launch { get; init; } = new();

    /// <summary>Made at the run's first request; none for the real network.</summary>
    public Func<HttpMessageHandler>? Network { get; init; }

    /// <summary>Scenes to add to the app's own, or to put in their place.</summary>
    public SceneCatalog Scenes { get; init; } = [];
}
