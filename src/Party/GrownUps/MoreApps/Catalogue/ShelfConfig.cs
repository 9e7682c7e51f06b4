namespace Quorvik.MoreApps;

/// <summary>Where the catalogue comes from, and how many of its apps are promoted.</summary>
public sealed record ShelfConfig
{
    /// <summary>Ends with a slash. Empty without a content server, and then nothing is ever asked for.</summary>
    public string ShelfURL { get; init; } =
        AppSettings.Current.Servers.Content is { Length: > 0 } server ? $"{server.TrimEnd('/')}/shelf/v3/" : "";

    public bool EnableAppsLimit { get; init; }

    public int MaxAppsCount { get => Math.Max(1, field); init; } = 7;
}
