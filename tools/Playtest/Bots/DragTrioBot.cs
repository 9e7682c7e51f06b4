/*
 * Pairs each item not yet placed right with each target whose collider is present, and sorts the
 * pairs by whether the target accepts the item.
 */
using Party.Games.Framework;

namespace Playtest.Bots;

/// <summary>Plays any game whose items are dragged onto a <see cref="DropTarget{TMover}"/>.</summary>
public class DragTrioBot<TMover> : Bot where TMover : ItemMover
{
    public override IEnumerable<Move> RightMoves() => Drops(accepted: true);

    public override IEnumerable<Move> WrongMoves() => Drops(accepted: false);

    /// <summary>
    /// The query runs as it is enumerated, so it sees the scene of that moment.
    /// </summary>
    private static IEnumerable<Move> Drops(bool accepted) =>
        from item in Stage.FindAll<TMover>()
        where !item.Drag.right
        from target in Stage.FindAll<DropTarget<TMover>>()
        where target.Node.Require<Collider>().IsPresent && target.Accepts(item) == accepted
        select Move.Drag(item.Node, target.Node);
}
