namespace Party.Shell.ContentPacks;

/// <summary>On a bar: keeps its pill as long as its share, from a round dot at the start to the whole track.</summary>
public sealed class BarPill : Component
{
    public required UiImage share;
    public required UiNode pill;
    public required float rim;

    protected override void OnFrame()
    {
        var filled = Math.Clamp(share.Filled, 0, 1);
        pill.Active = filled > 0;
        var track = this.Box().Size - Vec.All(2 * rim);
        var unfilled = (1 - filled) * Math.Max(0, track.X - track.Y);
        pill.Fill(new Insets(rim, rim, rim + unfilled, rim));
    }
}
