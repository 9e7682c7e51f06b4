/*
 * Steers the claw sideways between leftBorder and the x where it started, which is also its right
 * end. Move starts a tween to the end and Stop cuts it short, both only while TakesOrders holds.
 * Distances are measured from manipulPosCurrentX, so whatever brings the claw to rest has to
 * refresh it. The washer's leaning and swinging is only for show and does not affect the position.
 */
namespace Party.Games.Game28ClawMachine;

/// <summary>The claw. It starts at the top right, above the basket. This half steers it; the other drops it.</summary>
public sealed partial class ManipulatorController : Component
{
    /// <summary>Directions along x.</summary>
    private const int Left = -1, Right = 1;

    private const float LeanAngle = 30, SwingAngle = 20, SwingSeconds = 0.15f;
    private const float NoSwingNearEnd = 0.5f, OutOfBounds = 0.2f;
    private const float NearStart = 2, NearLeftEnd = 0.1f;
    private const float MotorVolume = 0.2f, StopVolume = 0.1f;

    public required Light28Controller light28;
    public Game28Controller game28Controller = null!;
    public required SceneNode manipulator, washer, fingerL, fingerR;
    public required float leftBorder, downBorder;

    /// <summary>Seconds of sideways travel for each world unit.</summary>
    public required float duration;
    public List<FingerSens> fingers = [];
    public Sound? moveSound, stopSound, teloportSound, wrongSound, moveYsound;

    /// <summary>The left lever, the right lever and the button.</summary>
    public List<SceneNode> btns = [];
    public ColliderManipulator colliderManipulator = null!;

    /// <summary>The controls work.</summary>
    public bool start;

    /// <summary>
    /// The start is read on the first frame, so the claw must be in place by then. The current x is
    /// where it last rested and is not updated while it travels.
    /// </summary>
    private float manipulPosStartX, manipulPosStartY, manipulPosCurrentX;

    /// <summary>From the drop until the claw is back at rest, it cannot be steered.</summary>
    private bool _down;

    /// <summary>
    /// The resting height, not the height the claw is at now.
    /// </summary>
    public float ManipulatorPosY => manipulPosStartY;

    private bool TakesOrders => start && !_down;

    private float X => manipulator.Position.X;

    public void MoveLeft() => Move(Left);

    public void MoveRight() => Move(Right);

    public void StopLeft() => Stop(Left);

    public void StopRight() => Stop(Right);

    /// <summary>
    /// Switches all the controls together, so while one is held or a drop is running no other can
    /// be pressed. Each node in btns needs a Collider.
    /// </summary>
    public void ColliderOn(bool value) => btns.ForEach(control => control.Require<Collider>().Enabled = value);

    /// <summary>
    /// With the start at 4.65 and the left border at -5, a claw resting at 2.65 or more points to
    /// the left lever, at -4.9 or less to the right lever, and in between to the button.
    /// </summary>
    public SceneNode GetPosForHint() =>
        manipulPosStartX <= manipulPosCurrentX + NearStart ? btns[0]
        : leftBorder >= manipulPosCurrentX - NearLeftEnd ? btns[1]
        : btns[2];

    public void PlayMoveSound() => StartMotor(moveSound);

    public void PlayMoveYSound() => StartMotor(moveYsound);

    public void StopMoveSound()
    {
        moveSound.Stop();
        moveYsound.Stop();
        stopSound.Stop();
        stopSound.PlaySound(StopVolume);
    }

    public void wiggle(float amplitude)
    {
        var swings = Tween.Sequence(washer).Then(washer.TurnTo(-amplitude, 2 * SwingSeconds));
        // An amplitude of 20 turns the washer to -20, 20, -10, 10, -10, 10 and finally 0, so it
        // comes to rest upright.
        foreach (var share in new[] { 1, -0.5f, 0.5f, -0.5f, 0.5f, 0 })
        {
            swings.Then(washer.TurnTo(amplitude * share, SwingSeconds));
        }
    }

    protected override void OnFirstFrame() =>
        (manipulPosStartX, manipulPosStartY, manipulPosCurrentX) = (X, manipulator.Position.Y, X);

    private void Move(int direction)
    {
        if (!TakesOrders) return;

        game28Controller.StopHint();
        SetOff(direction);
        // A claw 0.2 or more beyond the end behind it is put back on that end, and this press
        // moves it no further. Moving right from -5.3, WayToEnd(Left) is -0.3, so it lands on -5.
        if (WayToEnd(-direction) <= -OutOfBounds)
        {
            manipulPosCurrentX = End(-direction);
            manipulator.Position = (manipulPosCurrentX, manipulator.Position.Y);
        }
        else if (WayToEnd(direction) > 0)
        {
            // Time grows with distance, so a run from mid-rail keeps the same average pace as a
            // full one.
            manipulator.MoveXTo(End(direction), duration * WayToEnd(direction));
        }
    }

    private void Stop(int direction)
    {
        if (!TakesOrders) return;

        StopMoveSound();
        game28Controller.StartHint();
        // Must come before the WayToEnd test below, which would otherwise measure from where the
        // run began.
        manipulPosCurrentX = X;
        manipulator.KillTweens();
        if (WayToEnd(direction) > NoSwingNearEnd) wiggle(-direction * SwingAngle);
    }

    private void SetOff(int direction)
    {
        PlayMoveSound();
        // The lean and the first swing go opposite ways: heading right, the washer turns to -30
        // and then to 20.
        washer.TurnTo(-direction * LeanAngle, duration / 3).WhenDone(() => wiggle(-direction * SwingAngle));
    }

    private float End(int direction) => direction == Left ? leftBorder : manipulPosStartX;

    /// <summary>Negative once the claw is beyond that end.</summary>
    private float WayToEnd(int direction) => (End(direction) - manipulPosCurrentX) * direction;

    private void StartMotor(Sound? motor)
    {
        stopSound.Stop();
        motor.PlaySound(MotorVolume);
    }
}
