namespace Engine.Input;

// Each kind of target is looked for on the topmost node under the finger and then on the nodes above it.
// At a release the order is: up, click, drop, end of drag.

public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>
    /// Comes wherever the finger is lifted, and also when the touch is cancelled or a node above starts to drag.
    /// </summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickTarget
{
    void OnClick(PointerEvent pointer);
}

public interface IDragTarget
{
    void OnDragStart(PointerEvent pointer) { }

    /// <summary>In each frame in which the finger has moved.</summary>
    void OnDragStep(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears of a finger that is down coming over or leaving its node or a node beneath it.</summary>
public interface IHoverTarget
{
    void OnPointerEntered(PointerEvent pointer);

    void OnPointerLeft(PointerEvent pointer) { }
}

public interface IWheelTarget
{
    void OnWheel(Vec notches);
}

/// <summary>Hears of its node being selected, and of the keys' events while it is.</summary>
public interface ISelectTarget
{
    void OnSelect() { }

    void OnDeselect() { }

    /// <summary>In every frame in which the node is selected, before touches and keys.</summary>
    void OnUpdateSelected(NavigationEvent navigation) { }

    void OnMove(NavigationEvent navigation) { }

    void OnSubmit(NavigationEvent navigation) { }

    void OnCancel(NavigationEvent navigation) { }
}
