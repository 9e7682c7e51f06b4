/*
 * Turns its node at a steady speed whatever the frame rate, because each step is scaled by the
 * frame's duration.
 */
namespace Party.Shell.ContentPacks;

public sealed class RotateObject : Component
{
    private const float DegreesPerSecond = -150;

    protected override void OnFrame() => Node.LocalAngle += DegreesPerSecond * Clock.Delta;
}
