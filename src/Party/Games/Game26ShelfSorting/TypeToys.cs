namespace Party.Games.Game26ShelfSorting;

/// <summary>How a thing shows that it is glad to be in its place.</summary>
public enum TypeToys
{
    Car,
    balloon,
    Cake,
    Box,
    Ball,

    /// <summary>A character, who greets.</summary>
    Default,
}
