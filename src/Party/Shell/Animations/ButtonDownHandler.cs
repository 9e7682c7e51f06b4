namespace Party.Shell.Animations;

/// <summary>A button that reacts when the finger comes down, not when it is lifted.</summary>
public sealed class ButtonDownHandler : Component, IPressTarget
{
    public Action? onClick;

    public void OnPointerDown(PointerEvent pointer) => onClick?.Invoke();
}
