/*
 * Flips a button and the answer beneath it together, on each call of ShowHide.
 */
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitUtilities.ForParents;

/// <summary>A question whose answer folds away.</summary>
public sealed class DropDownBehaviour : Component
{
    public required FlipStateButton _button;
    public required SceneNode _paragraph;
    public bool _isOpenOnAwake = true;

    public void ShowHide()
    {
        _button.ChangeState();
        _paragraph.Active = !_paragraph.Active;
    }

    protected override void OnCreated()
    {
        // ShowHide only toggles, so this relies on the answer being active in the scene.
        if (!_isOpenOnAwake) ShowHide();
    }
}
