namespace Party.Games.Framework;

/// <summary>A collider that items are let go over. It takes those that belong to it and refuses the rest.</summary>
public abstract class DropTarget<TMover> : Component, IDropTarget where TMover : ItemMover
{
    public virtual void OnDrop(PointerEvent pointer)
    {
        if (pointer.DragObject?.Get<TMover>() is not { Drag.right: false } item) return;

        if (Accepts(item)) Take(item);
        else item.WrongMove();
    }

    public abstract bool Accepts(TMover item);

    protected abstract void Take(TMover item);
}
