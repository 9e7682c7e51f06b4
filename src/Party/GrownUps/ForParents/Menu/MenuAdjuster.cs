/*
 * Lays out the page menu for the current orientation and opens or closes it in portrait.
 * UpdateLayout resets the state both orientations share, then hands over to the vertical or the
 * horizontal method, and both place the entries through PlaceEntries. SwitchMenu works on the
 * state that UpdateLayout left behind. Either way the entries are laid out last, once the menu
 * around them is settled.
 */
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.ScreenUtils;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>The menu of pages: a side column in landscape, and a panel that slides in from a title bar in portrait.</summary>
public sealed class MenuAdjuster : Adjuster
{
    private const float s_itemsPaddingRight = 34;
    private const float s_itemsVerticalPaddingTop = 80;
    private const float s_itemsHorizontalPaddingTop = 48;
    private const float s_itemsHorizontalPhonePaddingTop = 50;
    private const float s_tabletMenuWidth = 216;
    private const float s_phoneMenuWidth = 636;
    private const float VerticalPhonePaddingTop = 120;
    private const float VerticalPhoneScale = 0.75f;
    private const float VerticalTabletScale = 0.6f;
    private const float LongPhoneRatio = 2.5f;
    private const float LeastLength = 160;
    private const float PhoneBackRowHeight = 216;

    public required UiNode _menuTop;
    public required MenuItemAdjuster _back;
    public required ScrollView _viewport;
    public required StackLayout _menuItemsContainer;
    public required SceneNode _fadeButton;

    public float MenuTopHeight => _menuTop.Size.Y;

    private StackLayout BackGroup => _back.Node.Parent!.Require<StackLayout>();

    private SceneNode BackRow => BackGroup.Node.Parent!;

    public override void UpdateLayout()
    {
        // A slide still under way is finished first, so that it does not go on moving the panel
        // after the new layout is set.
        Node.CompleteTweens();
        _fadeButton.Active = false;
        _viewport.Enabled = true;
        _menuTop.Active = Node.Require<LayoutHints>().Ignored = IsVertical;
        // Portrait starts with the panel closed, even if it was open before the layout changed.
        Node.Active = BackRow.Active = IsHorizontal;
        if (IsVertical) ApplyVerticalLayout();
        else ApplyHorizontalLayout();
        UpdateEntries();
    }

    /// <summary>Opens or closes the panel. The side column always stays.</summary>
    public void SwitchMenu()
    {
        if (IsHorizontal) return;

        Node.CompleteTweens();
        // Set before the slide starts, while Node.Active still tells the old state: a closed panel
        // is about to open, so the button comes on.
        _fadeButton.Active = !Node.Active;
        if (Node.Active) QVTweener.HideWithSlide(this.Box());
        else QVTweener.ShowWithSlide(this.Box());
        UpdateEntries();
    }

    /// <summary>
    /// Scrolling stays on while the entries are at least as tall as the viewport. UpdateLayout
    /// turns it on again, so the result holds until the next layout.
    /// </summary>
    public void SetScrollRectState() => _viewport.Enabled = _viewport.Box().Size.Y <= _menuItemsContainer.Box().Size.Y;

    // The canvas says when to adjust: a closed panel hears of no change, and would close again on hearing of it late.
    protected override void OnResized() { }

    private void ApplyVerticalLayout()
    {
        // The order matters: the menu is moved to the end after the fade button, and so lies above
        // it.
        _fadeButton.SiblingIndex = int.MaxValue;
        Node.SiblingIndex = int.MaxValue;

        // The long phone is tested first, so its share wins over the tablet's.
        var share = ScreenUtils.GetAspectRatio() >= LongPhoneRatio ? 0.7f : IsTablet ? 0.35f : 0.6f;
        var panel = this.Box();
        (panel.Anchors, panel.Offset) = (Anchors.BottomLeft, Vec.Zero);
        // The share is of the screen's width. At 1080 by 2160 with a share of 0.6, the panel is
        // 0.5 * 0.6 = 0.3 of LongSide wide and a full LongSide high.
        panel.Size = new Vec(Screen.Width / Screen.Height * share, 1) * CanvasAdjuster.LongSide;
        if (IsTablet) PlaceEntries(Align.UpperLeft, left: 0, s_itemsVerticalPaddingTop, VerticalTabletScale);
        else PlaceEntries(Align.UpperLeft, s_itemsPaddingRight, VerticalPhonePaddingTop, VerticalPhoneScale);
    }

    private void ApplyHorizontalLayout()
    {
        // Takes back the last place that portrait gave the menu.
        Node.SiblingIndex = 0;

        // A phone's canvas is scaled by its width; this undoes that, so the menu keeps its size against the height.
        var scale = IsTablet ? 1 : CanvasAdjuster.LongSide / (Screen.Width * CanvasAdjuster.ShortSide / Screen.Height);
        // If LongSide were 1920 and ShortSide 1080, a 2160 by 1080 phone would get a scale of 1920
        // / 2160 = 0.89 and a width of about 565.
        var width = Math.Max(LeastLength, IsTablet ? s_tabletMenuWidth : s_phoneMenuWidth * scale);
        var hints = Node.Require<LayoutHints>();
        (hints.Width, hints.MinSize) = (width, (width, 0));

        BackRow.Require<LayoutHints>().MinSize = (0, IsTablet ? LeastLength : PhoneBackRowHeight * scale);
        BackGroup.Alignment = IsTablet ? Align.MiddleRight : Align.MiddleLeft;
        BackGroup.Node.LocalScale = (scale, scale, 1);

        // The left padding is copied from the bottom one, which PlaceEntries leaves as it is, so
        // repeated layouts read the same value.
        var left = _menuItemsContainer.Padding.Bottom;
        if (IsTablet) PlaceEntries(Align.UpperRight, left, s_itemsHorizontalPaddingTop, scale);
        else PlaceEntries(Align.UpperLeft, left, s_itemsHorizontalPhonePaddingTop, scale);
    }

    private void PlaceEntries(Vec alignment, float left, float top, float scale)
    {
        _menuItemsContainer.Alignment = alignment;
        _menuItemsContainer.Padding = _menuItemsContainer.Padding with { Left = left, Top = top, Right = s_itemsPaddingRight };
        _menuItemsContainer.Node.LocalScale = (scale, scale, 1);
    }

    /// <summary>
    /// Inactive entries are included because those in a closed panel would otherwise keep their old
    /// shape.
    /// </summary>
    private void UpdateEntries() =>
        Node.FindAllBelow<MenuItemAdjuster>(includeInactive: true).ForEach(entry => entry.UpdateLayoutManually());
}
