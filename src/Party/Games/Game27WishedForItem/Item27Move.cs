/*
 * Carries one thing from the shelf to the mascot. The right item is taken either when it is
 * dragged within reach or when it is dropped on him; both ways lead to RightSlot, then a glide,
 * then Dissolve, which tells the controller that the wish is granted. A wrong item is reported and
 * goes back to its slot. The controller resets the items between rounds, as they are used again.
 */
using Party.Cast;
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game27WishedForItem;

/// <summary>One of the six things that ride in on the shelf.</summary>
public sealed class Item27Move : ItemMover
{
    /// <summary>On the shelf's far side, out of view even while the shelf is in.</summary>
    public const float ParkedX = 2;

    private const float SnapReach = 0.5f;
    private const float DissolveGrowth = 1.6f, DissolveSeconds = 0.5f;

    public required Game27Controller _gameController;
    public TypeRight typeRight;

    public Picture Look => Node.Require<Sprite>().Picture!;

    public override void IncreaseSizeOnClick()
    {
        _gameController.StopHint();
        _tap.PlaySound();
        Pulse();
    }

    /// <summary>
    /// The colliders of the offered items are off during a drag and come back in OnReturned.
    /// </summary>
    public override void MoveItemToCursor(Vec position, PointerEvent pointer)
    {
        _gameController.ColliderItems(false);
        _gameController.StopHint();
        Picture.Order++;
        Node.Position = position;

        var mascot = _gameController.drop;
        if (mascot.Accepts(this) && IsWithinReach(mascot.Node, SnapReach)) RightSlotDist(mascot.Node.Position, pointer);
    }

    public void RightSlotDist(Vec mascot, PointerEvent pointer)
    {
        Snap(pointer);
        RightSlot(mascot);
        ForgetFinger();
    }

    public void RightSlot(Vec mascot)
    {
        // A drop comes after the release, whose return would let a wrong item cut the mascot's action short.
        Node.KillTweens();
        EnableTouch(false);
        ColliderEnable(false);
        Drag.right = true;
        _gameController.StopHint();
        _gameController.PlaySoundRight();
        GlideTo(mascot.Flat).WhenDone(Dissolve);
    }

    /// <summary>
    /// Fade and growth take the same 0.5 s, so the item is invisible by the time the controller
    /// hears of it.
    /// </summary>
    public void Dissolve()
    {
        Effects.Sparkles().PlayAt(Node.Position);
        Picture.FadeTo(0, DissolveSeconds);
        Node.ScaleTo(_originalSize * DissolveGrowth, DissolveSeconds).WhenDone(_gameController.Right);
    }

    public override void WrongMove()
    {
        _gameController.Wrong();
        base.WrongMove();
    }

    /// <summary>
    /// Local, as the slot is measured on the shelf. The time grows with the distance, so the pace
    /// is the same from near or far.
    /// </summary>
    public override void MoveOriginalPosition(Vec position) =>
        Node.MoveLocalTo(position, Node.LocalPosition.FlatDistanceTo(position) * SecondsPerUnit)
            .With(_easeBack).WhenDone(OnReturned);

    public void OrigSizeItem() => StartSize();

    /// <summary>
    /// Undoes what a drag and Dissolve changed: place, size, order, alpha and collider. The height
    /// is kept, as the next round's slot sets it.
    /// </summary>
    public void SetStartValues()
    {
        (Node.LocalPosition, Node.LocalScale) = ((ParkedX, Node.LocalPosition.Y), _originalSize);
        (Picture.Order, Picture.Alpha, Drag.right) = (_originalOrder, 1, false);
        ColliderEnable(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StartSize();
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        _gameController.StartHint();
        _gameController.ColliderItems(true);
    }
}
