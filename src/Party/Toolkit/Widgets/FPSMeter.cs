namespace Party.Toolkit;

/// <summary>Shows a running average of the frame rate in the label on its node.</summary>
public sealed class FPSMeter() : FrameRateLabel("fps: ")
{
    private const float DoubleTapSeconds = 0.3f;

    private float _lastTapTime;

    protected override Label Label => Node.Require<Label>();

    /// <summary>Reloads the scene on a double tap.</summary>
    public void Restart()
    {
        if (Clock.Now - _lastTapTime < DoubleTapSeconds) Stage.Load(Stage.Scene.Name);
        else _lastTapTime = Clock.Now;
    }
}
