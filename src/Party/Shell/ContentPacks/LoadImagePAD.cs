namespace Party.Shell.ContentPacks;

/// <summary>Fills and empties the ring on its node, over and over, and turns it. It counts frames, not time.</summary>
public sealed class LoadImagePAD : Component
{
    private const int FramesPerSweep = 100;

    protected override void OnFrame()
    {
        var ring = Node.Require<UiImage>();
        var step = ring.FillStyle == FillStyle.Radial ? 1 : -1;
        ring.Filled = Math.Clamp(MathF.Round(ring.Filled * FramesPerSweep) + step, 0, FramesPerSweep) / FramesPerSweep;
        if (ring.Filled is 0 or 1) ring.FillStyle = ring.Filled == 1 ? FillStyle.RadialAnticlockwise : FillStyle.Radial;
        Node.LocalAngle -= 1;
    }
}
