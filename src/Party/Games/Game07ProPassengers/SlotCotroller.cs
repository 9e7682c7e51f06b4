using Party.Games.Framework;

namespace Party.Games.Game07ProPassengers;

/// <summary>A seat. Its node is where the passenger's feet come to rest.</summary>
public sealed class SlotCotroller : DropTarget<Move7item>
{
    public TypeCarColor type;

    public override bool Accepts(Move7item item) => item.type == type;

    protected override void Take(Move7item item) => item.RightSlot(Node.Position);
}
