using Party.Games.Game26ShelfSorting;

namespace Playtest.Bots.Games;

/// <summary>Aims for each item's own place on its side, as the hint does.</summary>
public sealed class Game26Bot : DragTrioBot<Item26Move>
{
    public override IEnumerable<Move> RightMoves() =>
        Stage.FindAll<Item26Move>().Where(item => !item.Drag.right).Select(item => Move.Drag(item.Node, item.target));
}
