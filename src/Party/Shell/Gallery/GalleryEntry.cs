namespace Party.Shell.Gallery;

/// <summary>A game as the gallery shows it.</summary>
public sealed record GalleryEntry(int Number, RigData Icon)
{
    public string SceneName => $"Game{Number}";
}
