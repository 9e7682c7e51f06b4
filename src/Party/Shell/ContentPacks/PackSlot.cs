namespace Party.Shell.ContentPacks;

/// <summary>Holds one loaded pack, across scenes, until another is asked for.</summary>
internal sealed class PackSlot
{
    public ContentPack? Pack
    {
        get;
        set
        {
            field?.Unload();
            field = value;
            field?.Load();
        }
    }

    /// <summary>The held pack if it is that one; any other is unloaded.</summary>
    public ContentPack? KeepOnly(string name) => Pack?.Name == name ? Pack : Pack = null;
}
