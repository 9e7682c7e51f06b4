namespace Party.Games.Game24Flashlight;

/// <summary>
/// Keeps the dark friendly: the room can be half seen through the curtain, and little lights come out as it falls.
/// Only a curtain that is fully closed, for a change of scene, hides everything.
/// </summary>
public sealed class Moonlight : Component
{
    private const float Veil = 0.74f, ClosingFrom = 0.96f;

    public required Drawable curtain;
    public required Group veil;
    public required Drawable[] glows;

    protected override void OnFrame()
    {
        var closed = Math.Max(0, (curtain.Alpha - ClosingFrom) / (1 - ClosingFrom));
        veil.Alpha = float.Lerp(Veil, 1, closed);
        foreach (var glow in glows) glow.Alpha = curtain.Alpha;
    }
}
