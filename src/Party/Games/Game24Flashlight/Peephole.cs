namespace Party.Games.Game24Flashlight;

/// <summary>
/// Opens a hole as large as the light's spot in the middle of a plain round image. The image becomes a very thick frame,
/// which is far quicker to draw than a clipped picture.
/// </summary>
public sealed class Peephole : Component
{
    public required SceneNode spot;

    /// <summary>At scale 1.</summary>
    public required float spotRadius;

    protected override void OnFrame()
    {
        var image = Node.Require<UiImage>();
        var radius = spotRadius * spot.WorldScale.X / Node.WorldScale.X;
        image.BorderWidth = radius > 0 ? image.CornerRadius - radius : 0;
    }
}
