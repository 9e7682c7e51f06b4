using static GameHelper.GameHelper;

namespace Party.Games.Framework;

/// <summary>
/// The first of the trio that stand-alone games drag with: it takes an item's touches and passes them to its
/// <see cref="ItemMover"/>. The third is the <see cref="DropTarget{TMover}"/>.
/// </summary>
public abstract class ItemDrag : Component, IPressTarget, IDragTarget
{
    /// <summary>The item has been placed and takes no more drags.</summary>
    public bool right;

    /// <summary>The world position that the item returns to.</summary>
    public Vec originalPosition;

    private Vec deltaPoint;

    protected ItemMover Mover => Node.Require<ItemMover>();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        deltaPoint = GetTouchDeltaPosition(Node, pointer.Position);
        Mover.IncreaseSizeOnClick();
    }

    public virtual void OnDragStep(PointerEvent pointer)
    {
        if (!right) Mover.MoveItemToCursor((pointer.WorldPosition + deltaPoint) with { Z = Node.Position.Z }, pointer);
    }

    /// <summary>Comes before the drop, which takes over from this return if the item was let go over a target.</summary>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!right) Mover.MoveOriginalPosition(originalPosition);
    }
}
