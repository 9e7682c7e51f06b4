using Party.Games.Framework;

namespace Party.Games.Game19RoomCleaning;

/// <summary>A cleaning thing on the shelf. It is judged only when it is let go.</summary>
public sealed class Move19Item : ItemMover, IPressTarget
{
    private const float Reach = 0.5f;
    private const float FadeSeconds = 0.25f;

    public required Game19Controller gameController;
    public ItemType itemType;
    public Sound? back, wrong;

    public void PlayBackSound() => back.PlaySound();

    public override void IncreaseSizeOnClick()
    {
        // It may be caught on its way to a slot, or in a shake, whose end would pull it out of the hand.
        Node.KillTweens();
        this.KillTweens();
        Node.Angle = 0;
        _tap.PlaySound();
        gameController.ShowObject(itemType);
        Pulse();
    }

    public override void MoveItemToCursor(Vec position, PointerEvent pointer)
    {
        gameController.DisableCollider();
        gameController.StopHint();
        Picture.Order++;
        Node.Position = position;
    }

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (gameController.FindRightSlot(itemType) is not { } obj || !IsWithinReach(obj, Reach)) return;

        Log.Info($"{Node.Position.DistanceTo(obj.Position)}_{obj.Require<Collider>().Bounds.Height * Reach}");
        Snap(pointer);
        RightSlot(obj.Position);
    }

    public override void MoveOriginalPosition(Vec position)
    {
        gameController.HideObject(itemType);
        base.MoveOriginalPosition(position);
    }

    public override void WrongMove()
    {
        wrong.PlaySound();
        gameController.Refuse();
        base.WrongMove();
    }

    public void RightSlot(Vec target)
    {
        if (!gameController.ShelfItems.Contains(this)) return;

        Drag.right = true;
        ColliderEnable(false);
        gameController.RightSlot(this);
        Node.KillTweens();
        GlideTo(target.Flat);
        Picture.FadeTo(0, FadeSeconds).WhenDone(() => Node.Active = false);
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        gameController.StartHint();
        gameController.EnableCollider();

        // The shelf may have closed up while it was on its way back.
        GlideTo(Drag.originalPosition);
    }
}
