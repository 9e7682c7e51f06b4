namespace Party.Toolkit;

/// <summary>The pictures, sounds and data that ship inside the app, by their path under <c>src/Party</c>.</summary>
public static class BuiltIn
{
    public static AssetLibrary Assets { get; } = new(typeof(BuiltIn).Assembly);

    public static AssetFolder In(string folder) => Assets.In(folder);
}
