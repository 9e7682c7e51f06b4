/*
 * Supplies a pulse between the starting scale and a multiple of it, and a quick swell at a touch,
 * which returns to a remembered scale.
 */
namespace Party.Shell.Animations;

/// <summary>Pulses, and swells for a moment at a touch.</summary>
public sealed class ScaleIdleClickAnimation : IdleClickAnimation
{
    public float scaleDuration = 1;
    public float scaleFactor = 1.1f;
    public float scaleClickDuration = 0.2f;
    public float scaleClickFactor = 1.1f;

    private Vec? _originalClickScale;

    protected override Tween BuildIdle() =>
        Tween.Sequence(this).Then(Node.ScaleTo(Node.LocalScale * scaleFactor, scaleDuration)).Forever(LoopMode.Yoyo);

    protected override Tween BuildClick()
    {
        // Stored at the first touch only, so that repeated touches swell from the same scale and
        // cannot add up.
        var rest = _originalClickScale ??= Node.LocalScale;
        return Tween.Sequence(this)
            .Then(Node.ScaleTo(rest * scaleClickFactor, scaleClickDuration / 2))
            .Then(Node.ScaleTo(rest, scaleClickDuration / 2));
    }
}
