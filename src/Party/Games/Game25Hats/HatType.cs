namespace Party.Games.Game25Hats;

/// <summary>Whose hat it is.</summary>
public enum HatType
{
    Default,
    Pelko,
    Velka,
    Gorvo,
    Marisk,
    Lumsa,
    Pirra,
}
