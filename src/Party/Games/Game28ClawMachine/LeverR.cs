/*
 * Turns the shared lever travel into rightward runs of the claw.
 */
namespace Party.Games.Game28ClawMachine;

public sealed class LeverR : Lever
{
    protected override void MoveClaw() => manipulator.MoveRight();

    protected override void StopClaw() => manipulator.StopRight();
}
