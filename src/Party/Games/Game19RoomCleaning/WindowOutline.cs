namespace Party.Games.Game19RoomCleaning;

/// <summary>Hides the outline that the window is drawn with.</summary>
public sealed class WindowOutline : Component
{
    public required Rig skeleton;

    public void TurnOffOutline() => skeleton.SetAttachment("1", null);

    protected override void OnFirstFrame() => TurnOffOutline();
}
