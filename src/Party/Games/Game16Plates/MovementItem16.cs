/*
 * Moves a plate from its spot to the animal and tells the controller how that went. A touch locks
 * both plates and stops the hint; from there the plate is either served through RightSlot, or goes
 * back and OnReturned unlocks both again. RightSlot is reached from here, when the right plate
 * comes close enough, or from HoleController, when it is dropped on the animal.
 */
using Game16;
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game16Plates;

/// <summary>A plate of pancakes.</summary>
public sealed class MovementItem16 : ItemMover
{
    public const float Size = 0.73f;

    private const int HeldOrder = 5;
    private const float PulsePeak = 1.1f;
    private const float SnapReach = 0.5f;
    private const float ServeSeconds = 0.3f, FadeSeconds = 0.4f;

    public required Game16Controller _game16Controller;

    /// <summary>How far a refused plate shakes to each side.</summary>
    public float chakeAnimOffset = 0.3f;

    /// <summary>
    /// Locking both plates keeps a second finger from lifting the other one. The kill ends a growth
    /// that LayPlate may still be running, which would fight the pulse over the scale.
    /// </summary>
    public override void IncreaseSizeOnClick()
    {
        _tap.PlaySound();
        _game16Controller.ColliderPlats(false);
        _game16Controller.StopHint();
        Node.KillTweens();
        Pulse(rest: 1, PulsePeak, Ease.OutQuad);
    }

    public override void MoveItemToCursor(Vec position, PointerEvent pointer)
    {
        (Picture.Order, Node.Position) = (HeldOrder, position);
        var animal = _game16Controller.GetAnimalPos();
        // The wanted plate is served as soon as it is within 0.5 of the hole, without waiting for
        // the finger to lift. The other one just follows the finger.
        if (_game16Controller.CheckTypeSize() != Node || !IsWithinReach(animal, SnapReach)) return;

        Snap(pointer);
        RightSlot(animal.Position);
        ForgetFinger();
    }

    public override void MoveOriginalPosition(Vec position)
    {
        Log.Info("MoveOriginalPosition");
        EnableTouch(false);
        base.MoveOriginalPosition(position);
    }

    public override void WrongMove()
    {
        _game16Controller.WrongAnimation();
        base.WrongMove();
    }

    /// <summary>
    /// Serves the plate: it glides to the hole in 0.3 s, then the animal eats while the plate fades
    /// for 0.4 s. The same node serves later guests, so it ends opaque, at scale 0 and switched
    /// off, ready for LayPlate. That reset is done before the next guest comes, as the animal's
    /// exit alone takes 1 s.
    /// </summary>
    public void RightSlot(Vec animal) => Run(async () =>
    {
        Drag.right = true;
        EnableTouch(false);
        Node.KillTweens();
        await Node.MoveTo(animal.Flat, ServeSeconds);

        _game16Controller.RightAnimation();
        _game16Controller.TurnOffPlate(Node);
        await Picture.FadeTo(0, FadeSeconds);

        (Picture.Alpha, Picture.Order, Node.LocalScale, Node.Active) = (1, _originalOrder, Vec.Zero, false);
        EnableTouch(true);
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        _originalSize = Vec.All(Size);
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        _game16Controller.ColliderPlats(true);
        _game16Controller.StartHint();
        EnableTouch(true);
    }

    protected override Sequence Shake()
    {
        // Read once, so that the swings stay centred on the place of refusal and do not drift.
        var x = Node.Position.X;
        return this.Shake(shakeAnimDuration, (side, seconds) => Node.MoveXTo(x + side * chakeAnimOffset, seconds));
    }
}
