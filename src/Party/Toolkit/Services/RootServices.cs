namespace Party.Toolkit;

/// <summary>The app-wide services, from which a scene makes a scope of its own.</summary>
public static class RootServices
{
    private static readonly RunLocal<IServiceProvider?> _provider = new();

    /// <summary>None before start-up.</summary>
    public static IServiceProvider? Provider
    {
        get => _provider.Value;
        internal set => _provider.Value = value;
    }
}
