/*
 * Pairs each uninstalled piece with every slot and splits the pairs by matching number.
 */
using Party.Games.Game23Jigsaw;

namespace Playtest.Bots.Games;

public sealed class Game23Bot : Bot
{
    public override IEnumerable<Move> RightMoves() => Drops(fitting: true);

    public override IEnumerable<Move> WrongMoves() => Drops(fitting: false);

    /// <summary>
    /// Equality groups from the left: slot 2 with piece 3 gives false, which selects it when
    /// fitting is false.
    /// </summary>
    private static IEnumerable<Move> Drops(bool fitting) =>
        from piece in Stage.FindAll<Game23Item>()
        from slot in Stage.FindAll<Game23Slot>()
        where !piece.IsInstalled && slot.SlotNumber == piece.SlotNumber == fitting
        select Move.Drag(piece.Node, slot.Node);
}
