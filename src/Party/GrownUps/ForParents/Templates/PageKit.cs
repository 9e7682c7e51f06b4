using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;

/// <summary>The pieces that the pages are made of. All of them follow the reading direction of the current language.</summary>
internal static class PageKit
{
    public const float Gap = 24;
    public const float CardRadius = 32;

    private const float HeadingSize = 54;
    private const float SubheadingSize = 34;
    private const float TextSize = 29;
    private const float SmallestShare = 0.55f;
    private const float ButtonHeight = 88;

    public static AssetFolder Art { get; } = BuiltIn.In("GrownUps/ForParents");

    public static Colour Highlight { get; } = Colour.Hex(0xEFE9FE);

    public static Colour SoftInk { get; } = Colour.Hex(0x675877);

    public static bool IsRightToLeft => Localiser.Current.IsRightToLeft;

    /// <summary>A column as wide as the page view and as high as what is in it.</summary>
    public static UiNode NewPage(string name)
    {
        var page = new UiNode(name) { Anchors = Anchors.Across(1), Pivot = (0.5f, 1) };
        page.Add(new StackLayout { Padding = new Insets(32, 48, 32, 48), Spacing = Gap, StretchesWidths = true });
        page.Add(new FitToContent { Height = true });
        return page;
    }

    public static StackLayout AddColumn(this SceneNode parent, string name, float spacing = 0, bool stretches = true) =>
        parent.AddGroup(name, new StackLayout { Spacing = spacing, StretchesWidths = stretches });

    public static StackLayout AddRow(this SceneNode parent, string name, float spacing = Gap) => parent.AddGroup(
        name, new StackLayout { Direction = Axis.Horizontal, Spacing = spacing, Alignment = Align.MiddleLeft });

    /// <summary>A row that an adjuster may turn into a column.</summary>
    public static AdaptiveLayoutGroup AddAdaptiveRow(this SceneNode parent, string name, float spacing = 0) => parent.AddGroup(
        name, new AdaptiveLayoutGroup { IsVertical = false, Spacing = spacing, Alignment = Align.MiddleCentre });

    public static T AddGroup<T>(this SceneNode parent, string name, T group) where T : GroupLayout
    {
        group.RightToLeft = IsRightToLeft;
        return parent.AddBox(name).Add(group);
    }

    /// <summary>Puts a white card behind a group.</summary>
    public static T OnCard<T>(this T group, Insets padding) where T : GroupLayout
    {
        group.Padding = padding;
        group.Node.AddPlate("Lip", Palette.Orange.Pastel, CardRadius, new Insets(0, 0, 0, -5));
        group.Node.AddPlate("Card", Colour.White, CardRadius);
        return group;
    }

    /// <summary>Takes an equal share of the width that the others in its row leave over.</summary>
    public static T Flexible<T>(this T part) where T : Component
    {
        part.Node.Add(new LayoutHints { Width = 0, Flex = (1, 0) });
        return part;
    }

    public static T Fixed<T>(this T part, Vec size) where T : Component
    {
        part.Node.Add(new LayoutHints { Width = size.X, Height = size.Y, MinSize = size });
        return part;
    }

    public static Label AddHeading(this SceneNode parent, string? term = null) => parent.AddLabel(term, HeadingSize, bold: true);

    public static Label AddSubheading(this SceneNode parent, string? term = null) =>
        parent.AddLabel(term, SubheadingSize, bold: true);

    public static Label AddText(this SceneNode parent, string? term = null) => parent.AddLabel(term, TextSize, bold: false);

    /// <summary>A pill as wide as what is on it.</summary>
    public static UiButton AddActionButton(this SceneNode parent, string? term, Palette.Hue hue)
    {
        var button = parent.AddBlankButton(term ?? "Button", hue, default, silent: true);
        button.Node.Add(new LayoutHints { Height = ButtonHeight, MinSize = (0, ButtonHeight) });
        button.Node.Add(new SoundPlayer());
        button.Node.Add(new StackLayout
        {
            Direction = Axis.Horizontal,
            Padding = new Insets(36, 0, 36, 10),
            Spacing = 14,
            Alignment = Align.MiddleCentre,
            RightToLeft = IsRightToLeft,
        });
        var caption = button.Node.AddLabel(term, TextSize, bold: true);
        (caption.Ink, caption.Align, caption.VerticalAlign) = (Colour.White, TextAlign.Centre, 0.5f);
        return button;
    }

    /// <summary>Makes a button open one of the maker's links.</summary>
    public static void Opens(this UiButton button, string linkId)
    {
        var opener = button.Node.Add(new LinkOpener());
        button.WhenClicked(() => opener.OnButtonClick(linkId));
    }

    // The text is set once, so that a filler can replace it for good.
    private static Label AddLabel(this SceneNode parent, string? term, float size, bool bold) =>
        parent.AddBox(term ?? "Label").Add(new Label
        {
            Text = term is null ? "" : Localiser.Translate(term),
            FontSize = size,
            MinFontSize = size * SmallestShare,
            Bold = bold,
            Ink = bold ? Palette.Ink : SoftInk,
            LineHeight = bold ? 1 : 1.12f,
            Align = IsRightToLeft ? TextAlign.Right : TextAlign.Left,
            VerticalAlign = 1,
        });
}
