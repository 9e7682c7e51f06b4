using Party.Cast;

namespace Party.Games.Game28ClawMachine;

/// <summary>A lever or the button. It acts only when it has sunk or risen all the way, so even a quick tap does both.</summary>
public abstract class MachineControl : Component, IPressTarget
{
    public const float _origPosY = -1.4f;

    private const float TravelSeconds = 0.2f;

    public required ManipulatorController manipulator;
    public Sound? pressSound = CastAssets.Sound("click");

    protected abstract float moveOffset { get; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!manipulator.start) return;

        pressSound.PlaySound();
        manipulator.ColliderOn(false);
        Down();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (manipulator.start) Up();
    }

    protected abstract void Down();

    protected abstract void Up();

    protected Tween Sink() => Node.MoveLocalYTo(_origPosY - moveOffset, TravelSeconds);

    protected Tween Rise() => Node.MoveLocalYTo(_origPosY, TravelSeconds);
}
