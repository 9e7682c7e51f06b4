using Game5;

namespace Playtest.Bots.Games;

/// <summary>Taps any piece that is not upright yet.</summary>
public sealed class Game5Bot : Bot
{
    public override IEnumerable<Move> RightMoves() =>
        Stage.FindAll<Puzzle>().Where(piece => piece is { AllowRotate: true, Rotating: false }).Select(piece => Move.Tap(piece.Node));
}
