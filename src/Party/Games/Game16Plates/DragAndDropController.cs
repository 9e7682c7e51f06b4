/*
 * Ends a drag by starting the game's hint if the inherited right flag is set, and otherwise by
 * sending the item back to its original position.
 */
using Game16;
using Party.Games.Framework;

namespace Party.Games.Game16Plates;

public sealed class DragAndDropController : ItemDrag
{
    public required Game16Controller game16Controller;

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (right) game16Controller.StartHint();
        else Mover.MoveOriginalPosition(originalPosition);
    }
}
