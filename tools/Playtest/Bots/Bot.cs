namespace Playtest.Bots;

/// <summary>Knows one game. It may read the scene to say what could be done now, but never changes it.</summary>
public abstract class Bot
{
    /// <summary>Whether the hint hand traces one of <see cref="RightMoves"/>, which clumsy play then checks.</summary>
    public virtual bool HintShowsMove => true;

    /// <summary>Every move that would get the game on. Those whose item cannot be touched just now are skipped.</summary>
    public abstract IEnumerable<Move> RightMoves();

    /// <summary>Mistakes that a child would make.</summary>
    public virtual IEnumerable<Move> WrongMoves() => [];
}
