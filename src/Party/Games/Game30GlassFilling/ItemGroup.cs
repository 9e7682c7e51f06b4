namespace Party.Games.Game30GlassFilling;

/// <summary>The jugs that one glass has still to take.</summary>
public sealed class ItemGroup
{
    public List<Move30> items = [];
}
