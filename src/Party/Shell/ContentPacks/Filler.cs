namespace Party.Shell.ContentPacks;

/// <summary>Turns one image so that it follows the end of another's radial fill.</summary>
public sealed class Filler : Component
{
    public required UiImage parentImage;
    public required UiImage childImage;

    public float fillDegrees => parentImage.Filled * (parentImage.FillStyle == FillStyle.Radial ? -360 : 360);

    protected override void OnFrame() => childImage.Node.LocalAngle = fillDegrees;
}
