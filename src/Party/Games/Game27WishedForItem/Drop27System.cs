using Party.Games.Framework;

namespace Party.Games.Game27WishedForItem;

/// <summary>On the middle of the mascot: what he wishes for in this round.</summary>
public sealed class Drop27System : DropTarget<Item27Move>
{
    public TypeRight type;

    public override bool Accepts(Item27Move item) => item.typeRight == type;

    protected override void Take(Item27Move item) => item.RightSlot(Node.Position);
}
