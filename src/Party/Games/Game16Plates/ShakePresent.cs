/*
 * Runs one rattle per tap: up in 0.5 s, three turns of 0.1 s, down in 0.5 s, about 1.3 s in all.
 * The collider doubles as the busy flag, off until the present is back at RestY, so that rattles
 * cannot overlap.
 */
namespace Party.Games.Game16Plates;

/// <summary>A present that lifts, rattles and settles when it is tapped.</summary>
public sealed class ShakePresent : Component, IPressTarget
{
    public const float RestY = -2.6326f;

    private const float LiftedY = -1.76f, LiftSeconds = 0.5f;
    private const float Tilt = 5, TiltSeconds = 0.1f;

    public Sound? click;

    private bool isClickable
    {
        get => Node.Require<Collider>().Enabled;
        set => Node.Require<Collider>().Enabled = value;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isClickable) Run(Rattle);
    }

    private async Task Rattle()
    {
        isClickable = false;
        click.PlaySound();
        await Node.MoveYTo(LiftedY, LiftSeconds).With(Ease.InOutBack);
        // The closing 0 sets the present upright again before it comes down.
        foreach (var angle in new[] { -Tilt, Tilt, 0 }) await Node.TurnTo(angle, TiltSeconds).With(Ease.OutBack);
        await Node.MoveYTo(RestY, LiftSeconds).With(Ease.InOutBack);
        isClickable = true;
    }
}
