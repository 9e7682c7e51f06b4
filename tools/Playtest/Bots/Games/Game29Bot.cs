/*
 * Drags one misplaced item onto another, rightly when the other's shelf has the dragged item's
 * colour.
 */
using Party.Games.Game29ColourCupboard;

namespace Playtest.Bots.Games;

public sealed class Game29Bot : Bot
{
    public override IEnumerable<Move> RightMoves() => Swaps(homewards: true);

    public override IEnumerable<Move> WrongMoves() => Swaps(homewards: false);

    /// <summary>
    /// Only the dragged item's colour decides: a red item dropped on one in a red shelf is
    /// homewards, wherever the other belongs.
    /// </summary>
    private static IEnumerable<Move> Swaps(bool homewards)
    {
        List<Game29Item> misplaced = [.. Stage.FindAll<Game29Item>().Where(item => item.IsInsideShelfArea && !item.IsRightItem)];
        return
            from item in misplaced
            from other in misplaced
            where other != item && other.CurrentColorOfShelf == item.ColorOfItem == homewards
            select Move.Drag(item.Node, other.Node);
    }
}
