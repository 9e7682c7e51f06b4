/*
 * Shows green only once red has faded out, and returns while green is still fading in, so callers
 * wait about half a second.
 */
namespace Game7;

/// <summary>A traffic light.</summary>
public sealed class LightController : Component
{
    private const float FadeSeconds = 0.5f;

    public required Sprite redOn, greenOn;
    public Sound? greenSound;

    public async Task SwitchGreenLight()
    {
        await redOn.FadeTo(0, FadeSeconds);
        (redOn.Enabled, greenOn.Enabled) = (false, true);
        greenSound.PlaySound();
        _ = greenOn.FadeTo(1, FadeSeconds);
    }
}
