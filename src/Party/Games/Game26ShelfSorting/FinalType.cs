namespace Party.Games.Game26ShelfSorting;

/// <summary>What a piece does once it has reached its place in the finale.</summary>
public enum FinalType
{
    /// <summary>Takes the sorting order of the place.</summary>
    Default,

    /// <summary>Dances.</summary>
    Animal,

    /// <summary>Nothing more.</summary>
    Toys,
}
