/*
 * Drags loose items to the seesaw, right or wrong by whether the controller returns something for
 * that item alone.
 */
using Party.Games.Game21Seesaw;

namespace Playtest.Bots.Games;

public sealed class Game21Bot : Bot
{
    public override IEnumerable<Move> RightMoves() => Drops(balancing: true);

    public override IEnumerable<Move> WrongMoves() => Drops(balancing: false);

    /// <summary>
    /// The drop point is reread every frame, so the finger follows it.
    /// </summary>
    private static IEnumerable<Move> Drops(bool balancing) =>
        from seesaw in Stage.FindAll<Game21SwingsController>()
        from item in Stage.FindAll<Game21Item>().Except(seesaw._items)
        where !item.IsInstalled && seesaw.ReturnRihgtItem([item]) is not null == balancing
        select Move.Drag(item.Node, () => seesaw.RightPlace.Position + (0, 1));
}
