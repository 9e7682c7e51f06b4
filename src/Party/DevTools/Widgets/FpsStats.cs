namespace OrrimUtils;

/// <summary>A frame-rate label that stays for the whole run.</summary>
public sealed class FpsStats() : FrameRateLabel("FPS: ")
{
    public required Label fpsText;

    protected override Label Label => fpsText;

    protected override void OnFirstFrame()
    {
        App.Current.FrameRate = 60;
        Node.KeepAcrossScenes();
        Node.Name = "FPSCanvasDD";
    }
}
