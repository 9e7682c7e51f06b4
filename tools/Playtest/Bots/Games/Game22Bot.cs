/*
 * Drags waiting shelf parts to their own linked image, or wrongly to that of another waiting part.
 */
using Party.Games.Game22VehicleParts;

namespace Playtest.Bots.Games;

public sealed class Game22Bot : Bot
{
    private static IEnumerable<Game22Item> OnOffer =>
        Stage.FindAll<Game22Item>().Where(part => part.IsInShelf && !part.IsInstalled);

    public override IEnumerable<Move> RightMoves() => OnOffer.Select(part => Move.Drag(part.Node, part.LinkedImage));

    /// <summary>
    /// A single part on offer has no other, so yields no wrong move.
    /// </summary>
    public override IEnumerable<Move> WrongMoves() =>
        from part in OnOffer
        from other in OnOffer
        where other != part
        select Move.Drag(part.Node, other.LinkedImage);
}
