/*
 * Ties one menu entry to its page and shapes the entry for the screen. Init must come first, as it
 * sets the names, the page, the icon and the click handler. Activate and ResetItem then switch the
 * button, the pointer and the page together, while UpdateLayout chooses between tile and row.
 */
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>An entry of the menu: an icon with its name beneath it on a tablet lying down, and beside it otherwise.</summary>
public sealed class MenuItemAdjuster : Adjuster
{
    public const float s_menuCornersRadius = 19;

    private const float TileWidth = 140;
    private const float RowWidth = 600;
    private const float IconLift = 16;

    public required StateButton _button;
    public required Label _itemName;
    public required Label _smallName;
    public required UiNode _pointer;

    /// <summary>Squares off the pointer's far end, so that it runs into the page.</summary>
    public required SceneNode _pointerTail;

    public UiNode? Page { get; private set; }

    public void Init(UiNode? page, Picture icon, Action<MenuItemAdjuster> callback, string name)
    {
        _itemName.Text = _smallName.Text = name;
        Page = page;
        _button.Node.Require<UiImage>().Picture = icon;
        this.Box().Size = icon.Size;
        // The callback receives the entry itself, so one handler can serve several entries.
        Node.Require<UiButton>().WhenClicked(() => callback(this));
    }

    public void Activate()
    {
        _button.ChangeState();
        _pointer.Active = true;
        // An entry may have no page; then just the button and the pointer change.
        Page?.Active = true;
    }

    public void ResetItem()
    {
        _pointer.Active = false;
        Page?.Active = false;
        _button.ResetState();
    }

    /// <summary>
    /// UpdateLayout calls this too, so a state set from outside lasts until the next layout.
    /// </summary>
    public void SetNameState(bool state) => _itemName.Node.Active = state;

    public void UpdateLayoutManually() => UpdateLayout();

    public override void UpdateLayout()
    {
        var isTile = IsHorizontalTablet;
        SetNameState(!isTile);
        _smallName.Node.Active = isTile;
        _pointerTail.Active = !isTile;
        _pointer.Size = _pointer.Size with { X = isTile ? TileWidth : RowWidth };
        // The lift is set outright and not added, so repeated layouts do not pile it up.
        _button.Box().Offset = _button.Box().Offset with { Y = isTile ? IconLift : 0 };
    }
}
