namespace Party.Games.Game26ShelfSorting;

/// <summary>The side that an item belongs to.</summary>
public enum TypeDrag
{
    Right,
    Left,
}
