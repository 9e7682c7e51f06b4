namespace Party.Games.Game30GlassFilling;

/// <summary>A layer of a drink, from the bottom up.</summary>
public enum TypeGlass
{
    One,
    Two,
    Three,
}
