using System.Diagnostics;

namespace Desktop;

/// <summary>Keeps frames to a steady beat, sleeping between them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <summary>Sleeps until the next frame is due. A late frame moves the beat, so that none are hurried to catch up.</summary>
    public void Wait(int frameRate)
    {
        _due += TimeSpan.FromSeconds(1.0 / Math.Max(1, frameRate));
        var left = _due - _clock.Elapsed;
        if (left > TimeSpan.Zero) SDL_DelayNS((ulong)left.TotalNanoseconds);
        else _due -= left;
    }

    /// <summary>Starts a frame and returns the seconds since the one before.</summary>
    public double BeginFrame()
    {
        var previous = _lastFrame;
        _lastFrame = _clock.Elapsed;
        return (_lastFrame - previous).TotalSeconds;
    }
}
