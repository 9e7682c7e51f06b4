/*
 * Shows a box open or closed through SetBoxState, which hovering calls with true when the box's
 * own DragConditionBase accepts the held item, and with false when a held item leaves.
 */
using Party.Games.Framework;

namespace Game2;

/// <summary>A box that opens while an item that it takes is held over it.</summary>
public sealed class BoxStateChanger : Component, IHoverTarget
{
    public Sprite? openedBoxImage;
    public Sprite? closedBoxImage;
    public Sprite? frontBoxImage;
    public Sound? openBoxSound;
    public Sound? closeBoxSound;
    public bool enableAutoOpen = true;

    private bool _opened;

    public event Action? StateChanged;

    public void SetBoxState(bool opened)
    {
        openedBoxImage?.Enabled = opened;
        closedBoxImage?.Enabled = !opened;
        // The pictures are set even when nothing changes, so a first call with false puts them
        // right silently; sound and event mark real changes only.
        if (opened == _opened) return;

        _opened = opened;
        (opened ? openBoxSound : closeBoxSound).PlaySound();
        StateChanged?.Invoke();
    }

    public void OnPointerEntered(PointerEvent pointer)
    {
        var held = pointer.DragObject?.Get<DragConditionBase>();
        if (enableAutoOpen && Node.Get<DragConditionBase>()?.CheckCondition(held) == true) SetBoxState(true);
    }

    public void OnPointerLeft(PointerEvent pointer)
    {
        if (enableAutoOpen && pointer.DragObject is not null) SetBoxState(false);
    }
}
