using Party.Games.Game25Hats;

namespace Playtest.Bots.Games;

/// <summary>Rubs the hat on the stand, then keeps its hands off until the hat is judged; drags the hats on the shelf.</summary>
public sealed class Game25Bot : DragTrioBot<HatMoveController>
{
    private const int Rows = 6;

    public override IEnumerable<Move> RightMoves()
    {
        if (Stage.Find<ProgressShower>() is not { } hat) return base.RightMoves();

        var (card, game) = (hat.CardManager, hat.game25Controller);

        // After a cancelled touch the game waits for another one to end.
        if (card.ErasedShare * 100 >= hat.targetProgress && !game.isTouching) return [];

        var toAndFro = Enumerable.Range(0, 2 * Rows).Select(end => card.Bounds.At(((end + 1) / 2 % 2, (end / 2 + 0.5f) / Rows)));
        return [Move.Stroke([.. game._zigZagHintPoints.Select(point => point.Position)]), Move.Stroke([.. toAndFro])];
    }
}
