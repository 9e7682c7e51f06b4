namespace Party.Games.Framework;

/// <summary>A drop condition whose item keeps its spawn point occupied, so that a refill goes to another one.</summary>
public interface IHoldsSpawnPoint
{
    /// <summary>The point's index among its siblings; written by the spawner.</summary>
    int placeIndex { get; set; }
}
