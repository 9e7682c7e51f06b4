namespace Party.Cast;

/// <summary>The pictures, sounds and tunes that all scenes share.</summary>
public static class CastAssets
{
    internal static AssetFolder Folder { get; } = BuiltIn.In("Cast");

    /// <summary>From <c>art/props</c>: food, toys and party things, about two units across.</summary>
    public static Picture Prop(string name) => Folder.Picture($"props/{name}");

    /// <summary>From <c>art/effects</c>: the small pictures that particles are made of.</summary>
    public static Picture Effect(string name) => Folder.Picture($"effects/{name}");

    /// <summary>From <c>sounds/effects.txt</c>.</summary>
    public static Sound Sound(string name) => Folder.Sound(name);

    /// <summary>From <c>sounds/music</c>, without the "-melody".</summary>
    public static Sound Tune(string mood) => Folder.Sound($"music/{mood}-melody");
}
