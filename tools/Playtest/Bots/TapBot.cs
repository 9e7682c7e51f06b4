namespace Playtest.Bots;

/// <summary>Plays a game that waits for a tap on one particular item of several.</summary>
public abstract class TapBot<TItem> : Bot where TItem : Component
{
    /// <summary>None while the game takes no answer.</summary>
    protected abstract TItem? Wanted { get; }

    public override IEnumerable<Move> RightMoves() => Wanted is { } item ? [Move.Tap(item.Node)] : [];

    public override IEnumerable<Move> WrongMoves() =>
        Stage.FindAll<TItem>().Where(item => item != Wanted).Select(item => Move.Tap(item.Node));
}
