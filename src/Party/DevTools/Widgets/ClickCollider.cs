/*
 * Logs each click that it receives, then calls _clickHandler if one is set.
 */
namespace QVToolkitUtilities.AppUtils.Orrim;

public sealed class ClickCollider : Component, IClickTarget
{
    public Action? _clickHandler;

    public void OnClick(PointerEvent pointer)
    {
        Log.Info("OnPointerClick --------------------------------------------------");
        _clickHandler?.Invoke();
    }
}
