namespace Party.Toolkit;

/// <summary>Passes on the clicks that reach its node.</summary>
public sealed class ClickCollider : Component, IClickTarget
{
    public Action? _clickHandler;

    public void OnClick(PointerEvent pointer)
    {
        Log.Info("OnPointerClick " + new string('-', 50));
        _clickHandler?.Invoke();
    }
}
