/*
 * Takes a passenger from being picked up to one of two ends: RightSlot, which the seat calls, or
 * OnReturned, after the way back. Picking one up switches off the colliders of all who wait and
 * stops the hint, so both ends must switch the colliders on again.
 */
using Party.Cast;
using Party.Games.Framework;

namespace Party.Games.Game07ProPassengers;

/// <summary>A passenger's way from the stop to a seat, or back.</summary>
public sealed class Move7item : ItemMover
{
    private const int HeldOrder = 10;
    private const float HopHeight = 1.5f, HopSecondsPerUnit = 0.2f;

    public TypeCarColor type;
    public required Game7Controller _gameController;
    public Sound? rightSound, wrongSound;

    private Actor Actor => Node.Require<Actor>();

    public void OrigSizeItem() => Node.LocalScale = _originalSize;

    public override void IncreaseSizeOnClick()
    {
        Node.KillTweens();
        _gameController.ColliderItems(false);
        _gameController.StopHint();
        _tap.PlaySound();
        Picture.Order = HeldOrder;
        Actor.Rig.Without("shadow");
    }

    public override void MoveItemToCursor(Vec position, PointerEvent pointer) => Node.Position = position;

    public override void WrongMove()
    {
        wrongSound.PlaySound();
        Actor.ShakeHead();
        base.WrongMove();
    }

    public void RightSlot(Vec seat) => Run(async () =>
    {
        // Set first, because ColliderItems(true) at the end leaves seated passengers off by this
        // flag, and SeatHint skips them by it.
        Drag.right = true;
        _gameController.StopHint();
        rightSound.PlaySound();
        Node.KillTweens();
        // The time for each half of the hop: from 5 units away it rises for 1 second and comes
        // down for 1 second.
        var seconds = Node.Position.FlatDistanceTo(seat) * HopSecondsPerUnit;
        await Node.MoveTo(seat.Flat + (0, HopHeight), seconds);
        await Node.MoveTo(seat.Flat, seconds);

        Log.Info("Right!");
        Picture.Order = _originalOrder;
        _ = Actor.Cheer();
        Effects.Sparkles().PlayAt(seat + (0, HopHeight));

        // The return that would have done this was killed above.
        _gameController.ColliderItems(true);
    });

    protected override void OnReturned()
    {
        base.OnReturned();
        Actor.Rig.SetAttachment("shadow", Rig.Shown);
        _gameController.StartHint();
        _gameController.ColliderItems(true);
    }
}
