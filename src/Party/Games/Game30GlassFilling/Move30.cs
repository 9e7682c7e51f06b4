using Party.Games.Framework;

namespace Party.Games.Game30GlassFilling;

/// <summary>A jug of juice, which makes one layer of its glass.</summary>
public sealed class Move30 : ItemMover
{
    private const float SnapReach = 0.4f;
    private const float FlySeconds = 0.3f, TipSeconds = 0.5f, TipAngle = 80;

    /// <summary>From the glass to where the jug tips.</summary>
    private static readonly Vec _aboveRim = (2, 3);

    public required Game30Controller _gameController;
    public Sound? wrongSound, rightSound;
    public TypeGlass type;

    public event Action? Refused, Tipping;

    /// <summary>Neither in the hand, nor on its way back, nor taken.</summary>
    public bool IsOnShelf { get; private set; } = true;

    /// <summary>A jug that has been taken stays in the scene unseen, and must never be touched again.</summary>
    public void AllowTouch(bool value) => ColliderEnable(value && !Drag.right);

    public override void IncreaseSizeOnClick()
    {
        // The shake belongs to the component, and would end in a return.
        this.KillTweens();
        Node.KillTweens();
        (IsOnShelf, Node.Angle) = (false, 0);
        HoldOthersStill();
        _gameController.ShowPrint(true);
        _tap.PlaySound();
        Pulse(ease: Ease.OutQuad);
    }

    public override void MoveItemToCursor(Vec position, PointerEvent pointer)
    {
        HoldOthersStill();
        Picture.Order++;
        Node.Position = position;
        var glass = _gameController.GetAnimalPos();
        if (!glass.Accepts(this) || !IsWithinReach(glass.Node, SnapReach)) return;

        Snap(pointer);
        glass.OnDropAuto(this);
        RightSlotAuto(glass.Node.Position);
    }

    public override void MoveOriginalPosition(Vec position)
    {
        _gameController.ShowPrint(false);
        base.MoveOriginalPosition(position);
    }

    public override void WrongMove()
    {
        wrongSound.PlaySound();
        Refused?.Invoke();
        base.WrongMove();
        StartSize();
    }

    public void RightSlot(Vec glass)
    {
        // A drop comes after the release, whose return would put the jug back on offer.
        Node.KillTweens();
        StartSize();
        Drag.right = true;
        HoldOthersStill();
        _gameController.ShowPrint(false);
        rightSound.PlaySound();
        Node.MoveTo(glass.Flat + _aboveRim, FlySeconds).WhenDone(Tip);
    }

    public void RightSlotAuto(Vec glass)
    {
        Log.Info("RightSlotAuto");
        RightSlot(glass);
    }

    public void OrigSizeItem() => StartSize();

    protected override void OnCreated()
    {
        base.OnCreated();
        StartSize();
        ColliderEnable(false);
    }

    protected override void OnReturned()
    {
        base.OnReturned();
        IsOnShelf = true;
        _gameController.StartHint();
        _gameController.ColliderItems(true);
    }

    private void HoldOthersStill()
    {
        _gameController.ColliderItems(false);
        _gameController.StopHint();
    }

    private void Tip()
    {
        // It fades late, so that it is seen to pour.
        Picture.FadeTo(0, TipSeconds).With(Ease.InQuad);
        Node.TurnTo(TipAngle, TipSeconds);
        Tipping?.Invoke();
    }
}
