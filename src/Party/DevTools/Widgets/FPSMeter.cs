using Party.DevTools;

namespace QVToolkitUtilities.AppUtils.Orrim;

/// <summary>Shows the frame rate in the label on its node.</summary>
public sealed class FPSMeter() : FrameRateLabel("fps: ")
{
    private const float DoubleTapSeconds = 0.3f;

    private float _lastTapTime;

    protected override Label Label => Node.Require<Label>();

    /// <summary>For a button: a double tap reloads the scene.</summary>
    public void Restart()
    {
        if (Clock.Now - _lastTapTime < DoubleTapSeconds) Stage.Load(Stage.Scene.Name);
        else _lastTapTime = Clock.Now;
    }
}
