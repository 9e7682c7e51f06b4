using Game5;

namespace Playtest.Bots.Games;

/// <summary>Taps any piece that is not upright yet.</summary>
public sealed class Game5Bot : Bot
{
    public override IEnumerable<Move> RightMoves() =>
        from piece in Stage.FindAll<Puzzle>()
        where piece is { AllowRotate: true, Rotating: false }
        select Move.Tap(piece.Node);
}
