namespace Party.Games.Game24Flashlight;

/// <summary>
/// Keeps the dark friendly: the little lights of the room come out as the curtain falls, and shine above it.
/// </summary>
public sealed class Moonlight : Component
{
    public required Drawable curtain;
    public required Drawable[] glows;

    protected override void OnFrame()
    {
        foreach (var glow in glows) glow.Alpha = curtain.Alpha;
    }
}
