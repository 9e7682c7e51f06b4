/*
 * Lights up and sinks when pressed, and lowers the claw only once it has sunk. The light goes out
 * after it has risen.
 */
namespace Party.Games.Game28ClawMachine;

/// <summary>Drops the claw, and sets it right again when the app comes back.</summary>
public sealed class BlueButton : MachineControl
{
    private const float Glow = 0.7f;

    public required Sprite mylight;

    private bool isLeft;

    protected override float moveOffset => 0.13f;

    protected override void Down()
    {
        Light(Glow);
        Sink().WhenDone(() => Log.Info("Moving Down")).WhenDone(manipulator.MoveDown);
    }

    protected override void Up()
    {
        Log.Info("UP");
        Rise().WhenDone(() => Light(0));
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Acts only on a return after a loss of focus, so gaining focus for the first time does
        // not move the claw.
        if (hasFocus && isLeft)
        {
            Log.Info("Killing");
            manipulator.MoveUp();
            Up();
        }

        isLeft = !hasFocus;
    }

    private void Light(float value) => mylight.Alpha = value;
}
