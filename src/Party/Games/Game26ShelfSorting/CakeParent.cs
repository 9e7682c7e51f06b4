namespace Party.Games.Game26ShelfSorting;

/// <summary>On a thing that, once it is placed, goes wherever another goes.</summary>
public sealed class CakeParent : Component
{
    public required SceneNode parent;

    public void SetParent() => Node.Reparent(parent);
}
