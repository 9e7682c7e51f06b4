namespace Party.Games.Game07ProPassengers;

/// <summary>Someone who waits for a seat.</summary>
public sealed class Passenger : Component
{
    public Move7item Mover => Node.Require<Move7item>();
}
