namespace Engine.Assets;

/// <summary>The <c>art/</c> and <c>sounds/</c> beside one folder of code. Names have no ending, and a wrong one throws.</summary>
public sealed class AssetFolder(AssetLibrary library, string folder)
{
    public Picture Picture(string name) => library.Picture(ArtPath(name));

    /// <summary>A picture with its bones and slots, and no clips yet.</summary>
    public RigData Rig(string name) => new(library.Skeleton(ArtPath(name)));

    public Sound Sound(string name) => library.Sound(SoundPath(name));

    public bool HasPicture(string name) => library.Has(ArtPath(name));

    /// <summary>For a sound that may be absent.</summary>
    public Sound? FindSound(string name) => library.Has(SoundPath(name)) ? Sound(name) : null;

    private string ArtPath(string name) => $"{folder}/art/{name}.svg";

    private string SoundPath(string name) => $"{folder}/sounds/{name}.ogg";
}
