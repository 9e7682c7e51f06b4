namespace Party.Toolkit;

/// <summary>Keeps a label showing the smoothed frame rate.</summary>
public abstract class FrameRateLabel(string prefix) : Component
{
    private const float Smoothing = 0.1f;

    private float _deltaTime;

    protected abstract Label Label { get; }

    protected override void OnFrame()
    {
        _deltaTime = float.Lerp(_deltaTime, Clock.Delta, Smoothing);
        if (_deltaTime > 0) Label.Text = $"{prefix}{MathF.Ceiling(1 / _deltaTime)}";
    }
}
