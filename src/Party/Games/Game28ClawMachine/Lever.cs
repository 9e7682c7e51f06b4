namespace Party.Games.Game28ClawMachine;

/// <summary>Moves the claw one way for as long as it is held.</summary>
public abstract class Lever : MachineControl
{
    public required Sprite onPressed;

    protected override float moveOffset => 0.15f;

    /// <summary>A loss of focus cancels the touch and so comes here too, which gives the controls back.</summary>
    public override void OnPointerUp(PointerEvent pointer)
    {
        if (manipulator.start) manipulator.ColliderOn(true);
        base.OnPointerUp(pointer);
    }

    protected abstract void MoveClaw();

    protected abstract void StopClaw();

    protected override void Down()
    {
        onPressed.Node.Active = true;
        Sink().WhenDone(MoveClaw);
    }

    protected override void Up()
    {
        onPressed.Node.Active = false;
        Rise().WhenDone(StopClaw);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) Paused();
    }

    private void Paused()
    {
        Up();
        Log.Info("Paused");
    }
}
