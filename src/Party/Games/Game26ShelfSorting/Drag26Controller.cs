/*
 * Drags a shelf item, with its collider off from the moment it is pressed, and ignores presses
 * once it has been placed rightly.
 */
using Party.Games.Framework;

namespace Party.Games.Game26ShelfSorting;

public sealed class Drag26Controller : ItemDrag
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        if (right) return;

        OffController();
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        // Only an item that was not placed goes back to its shelf size.
        if (!right) Node.Require<Item26Move>().ReturnOriginalSize();
    }

    public void OffController() => Mover.ColliderEnable(false);

    public void OnController() => Mover.ColliderEnable(true);
}
