/*
 * Turns the shared lever travel into leftward runs of the claw.
 */
namespace Party.Games.Game28ClawMachine;

public sealed class LeverL : Lever
{
    protected override void MoveClaw() => manipulator.MoveLeft();

    protected override void StopClaw() => manipulator.StopLeft();
}
