/*
 * Assembles the menu panel, the title bar and the dimmer, and ties them together through one
 * MenuAdjuster. The panel stacks a fixed back row above a scrolling list, to which page entries
 * are added with AddMenuItem. The dimmer and the bar's menu button both call the adjuster's
 * SwitchMenu, while the back row and the close button both call the leave action. Positions are
 * given for reading from the left, and Mirrored turns single parts back where the frame itself is
 * mirrored.
 */
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;

/// <summary>The menu of pages and the title bar that opens it in portrait.</summary>
internal static class MenuStaging
{
    private const float BarHeight = 132;

    /// <summary>
    /// Mirrors a node in languages that are read from the right. The whole frame is laid out for one direction and
    /// mirrored so; its texts, icons and pages are then mirrored back.
    /// </summary>
    public static UiNode Mirrored(this UiNode node)
    {
        // Two mirrorings cancel out: a label at -1 inside a frame at -1 ends at 1 and is readable,
        // yet keeps its mirrored place.
        if (PageKit.IsRightToLeft) node.LocalScale = (-1, 1, 1);
        return node;
    }

    public static MenuAdjuster AddMenu(this UiNode frame, Action leave)
    {
        var bar = frame.AddBox("Title Bar", (0, BarHeight), anchors: Anchors.Across(1));
        var dimmer = frame.AddDimmer().Node;
        var panel = frame.AddBox("Menu");
        (bar.Pivot, panel.Pivot) = ((0.5f, 1), Vec.Zero);
        // The bar and the dimmer lie over the frame and place themselves by their anchors, so the
        // frame's layout must pass them over; the panel takes part in it.
        bar.Add(new LayoutHints { Ignored = true });
        dimmer.Add(new LayoutHints { Ignored = true });
        panel.Add(new LayoutHints());
        panel.Add(new UiImage());
        panel.Add(new Clip());
        panel.Add(new StackLayout { StretchesWidths = true });

        // Added before the viewport, the back row stacks above it and stays put while the entries
        // scroll.
        var back = AddBackRow(panel, leave);
        var window = panel.AddBox("Viewport");
        // The viewport takes the height that the back row leaves over.
        window.Add(new LayoutHints { Flex = (1, 1) });
        window.Add(new Clip());
        window.Add(new UiImage { Colour = Colour.Clear });
        // Anchored and pivoted at the top, the list grows downwards as entries are added, and its
        // height follows them so that the scroll view knows how far it can go.
        var entries = window.AddBox("Entries", anchors: Anchors.Across(1));
        entries.Pivot = (0, 1);
        entries.Add(new FitToContent { Height = true });
        var list = entries.Add(new StackLayout { Padding = Insets.All(34), SetsWidths = false, SetsHeights = false });

        var menu = panel.Add(new MenuAdjuster
        {
            _menuTop = bar,
            _back = back,
            _viewport = window.Add(new ScrollView { Content = entries }),
            _menuItemsContainer = list,
            _fadeButton = dimmer,
        });
        dimmer.Add(new UiButton { PressedScale = 1 }).WhenClicked(menu.SwitchMenu);
        FillBar(bar, menu.SwitchMenu, leave);
        return menu;
    }

    /// <summary>
    /// The entry comes without picture, wording or action; the caller supplies them through Init,
    /// as AddBackRow does.
    /// </summary>
    public static MenuItemAdjuster AddMenuItem(SceneNode parent)
    {
        var entry = parent.AddBox("Entry");
        // The pointer marks an entry and starts hidden. Its tail is a square-cornered strip that
        // carries the same colour on from the rounded part.
        var pointer = entry.AddBox("Pointer", (0, -4), (4, 0), Anchors.Down(0));
        (pointer.Pivot, pointer.Active) = ((0, 0.5f), false);
        pointer.Add(new UiImage { Colour = PageKit.Highlight, CornerRadius = MenuItemAdjuster.s_menuCornersRadius });
        var tail = pointer.AddBox("Tail", (200, 0), anchors: Anchors.Down(1));
        tail.Add(new UiImage { Colour = PageKit.Highlight });

        // The whole line takes the tap; the menu cuts it off at its edge.
        entry.AddBox("Reach").Fill(new Insets(0, 0, -500, 0)).Add(new UiImage { Colour = Colour.Clear });
        entry.Add(new UiButton { PressedScale = 1 });
        entry.Add(new SoundPlayer());

        var icon = entry.AddBox("Icon").Fill().Mirrored();
        icon.Add(new UiImage { CatchesTouches = false });
        // The name's box is mirrored back, so its alignment is the one seen on screen. In a
        // mirrored frame the icon lies to the right of the name, and aligning right keeps the text
        // beside it.
        var name = entry.AddTitle("", (330, 110), (160, 0), Anchors.Right, fontSize: 42);
        name.Align = PageKit.IsRightToLeft ? TextAlign.Right : TextAlign.Left;
        name.Box().Mirrored();
        var smallName = entry.AddTitle("", (132, 34), (0, 23), Anchors.Bottom, fontSize: 22);
        smallName.Box().Mirrored();

        return entry.Add(new MenuItemAdjuster
        {
            _button = icon.Add(new StateButton()),
            _itemName = name,
            _smallName = smallName,
            _pointer = pointer,
            _pointerTail = tail,
        });
    }

    private static MenuItemAdjuster AddBackRow(UiNode panel, Action leave)
    {
        var row = panel.AddBox("Back Row");
        row.Add(new LayoutHints());
        var group = row.AddBox("Back Group").Fill();
        group.Pivot = (0, 0.5f);
        group.Add(new StackLayout { Padding = new Insets(34, 36, 34, 0), SetsWidths = false, SetsHeights = false });

        var back = AddMenuItem(group);
        back.Node.Name = "Back";
        // The back row is an ordinary entry without a page: its callback ignores the argument and
        // leaves the area.
        back.Init(page: null, PageKit.Art.Picture("menu-back"), _ => leave(), Localiser.Translate("parents-back"));

        // Unlike the other icons, the arrow points the way that the frame does.
        back._button.Node.LocalScale = Vec.One;
        return back;
    }

    private static void FillBar(UiNode bar, Action switchMenu, Action leave)
    {
        const float ButtonSize = 84;
        const float FromEdge = 74;
        bar.Add(new UiImage());
        bar.AddIconButton(PageKit.Art.Picture("menu"), Palette.Purple, ButtonSize, (FromEdge, 0), Anchors.Left)
            .WhenClicked(switchMenu);
        bar.AddIconButton(UiStyle.CloseIcon, Palette.Red, ButtonSize, (-FromEdge, 0), Anchors.Right).WhenClicked(leave);
        // The title keeps 2 × 74 = 148 free at either end, so a long translation does not run
        // under the buttons.
        bar.AddTitle(Wording.Term("parents-title"), default, fontSize: 42).Box().Fill(Insets.Sides(2 * FromEdge, 16)).Mirrored();
    }
}
