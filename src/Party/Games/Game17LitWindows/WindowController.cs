namespace Party.Games.Game17LitWindows;

/// <summary>A window, which takes one tap each time that it is lit.</summary>
public sealed class WindowController : Component, IPressTarget
{
    public required SceneNode _onLight, _offLight;
    public required Game17Controller _game17Controller;

    private Collider Collider => Node.Require<Collider>();

    /// <summary>Returns the place for the animal.</summary>
    public Vec OnLight(bool on)
    {
        (Collider.Enabled, _onLight.Active, _offLight.Active) = (on, on, !on);
        return Node.Position.Flat;
    }

    public void ColliderOff() => Collider.Enabled = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        ColliderOff();
        _game17Controller.CheckClick();
    }
}
