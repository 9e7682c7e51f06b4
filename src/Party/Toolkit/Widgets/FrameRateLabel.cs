namespace Party.Toolkit;

/// <summary>Keeps a label showing the smoothed frame rate.</summary>
public abstract class FrameRateLabel(string prefix) : Component
{
    private const float Smoothing = 0.1f;

    /// <summary>Setting the text lays it out again, which would cost a still screen more than the rest of a frame.</summary>
    private const float SecondsShown = 0.5f;

    private float _deltaTime;
    private float _shownFor = SecondsShown;

    protected abstract Label Label { get; }

    protected override void OnFrame()
    {
        _deltaTime = float.Lerp(_deltaTime, Clock.Delta, Smoothing);
        _shownFor += Clock.Delta;
        if (_deltaTime <= 0 || _shownFor < SecondsShown) return;

        Label.Text = $"{prefix}{MathF.Ceiling(1 / _deltaTime)}";
        _shownFor = 0;
    }
}
