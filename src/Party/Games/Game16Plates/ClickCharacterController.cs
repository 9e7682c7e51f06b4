namespace Party.Games.Game16Plates;

/// <summary>Makes a rig ticklish.</summary>
public sealed class ClickCharacterController : Component, IPressTarget
{
    public Sound? tapSound;

    /// <summary>Taps are ignored while this is set.</summary>
    public bool click;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (click) return;

        click = true;
        tapSound.PlaySound();
        Node.Require<Rig>().Play("tap").WhenDone(Idle);
    }

    public void Idle()
    {
        Node.Require<Rig>().Loop("idle");
        click = false;
    }
}
