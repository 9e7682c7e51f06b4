namespace Party.Toolkit;

/// <summary>Shows a running average of the frame rate in the label on its node.</summary>
public sealed class FPSMeter : Component
{
    private const float Smoothing = 0.1f;
    private const float DoubleTapSeconds = 0.3f;

    private float _deltaTime;
    private float _lastTapTime;

    /// <summary>Reloads the scene on a double tap.</summary>
    public void Restart()
    {
        if (Clock.Now - _lastTapTime < DoubleTapSeconds) Stage.Load(Stage.Scene.Name);
        else _lastTapTime = Clock.Now;
    }

    protected override void OnFrame()
    {
        _deltaTime = float.Lerp(_deltaTime, Clock.Delta, Smoothing);
        if (_deltaTime > 0) Node.Require<Label>().Text = $"fps: {MathF.Ceiling(1 / _deltaTime)}";
    }
}
