/*
 * Takes a dropped item whose side matches its own and starts that item's glide home.
 */
using Party.Games.Framework;

namespace Party.Games.Game26ShelfSorting;

public sealed class SideController : DropTarget<Item26Move>
{
    public TypeDrag type;

    public override bool Accepts(Item26Move item) => item.itemType == type;

    protected override void Take(Item26Move item) => item.RightSlot();
}
