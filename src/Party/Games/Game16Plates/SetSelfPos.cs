namespace Party.Games.Game16Plates;

/// <summary>Keeps a picture just inside the top right corner of the view, also when the window changes shape.</summary>
public sealed class SetSelfPos : Component
{
    public required Drawable spriteDrawer;

    protected override void OnFrame() => Node.Position = Camera.Main.ToWorld(Screen.Size) - spriteDrawer.Bounds.Size / 2;
}
