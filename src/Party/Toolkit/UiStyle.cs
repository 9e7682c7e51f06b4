namespace Party.Toolkit;

/// <summary>The one look of every pop-up and grown-up screen. Sizes are for a canvas whose short side is about 1080.</summary>
public static class UiStyle
{
    public const float TitleSize = 64;
    public const float BodySize = 42;
    public const float PanelRadius = 64;

    private const float LipHeight = 10;
    private const float SmallestShare = 0.4f;
    private const float IconShare = 0.54f;
    private const int ShadowLayers = 3;

    private static readonly AssetFolder _assets = BuiltIn.In("Toolkit");

    public static Sound Click => _assets.Sound("ui-click");

    public static Picture CloseIcon => _assets.Picture("icon-close");

    public static Picture TickIcon => _assets.Picture("icon-tick");

    public static Picture BackIcon => _assets.Picture("icon-back");

    /// <summary>Dims the whole parent and stops the touches meant for what lies behind a pop-up.</summary>
    public static UiImage AddDimmer(this SceneNode parent) => parent.AddSheet("Dimmer", Palette.Ink.WithAlpha(0.6f));

    /// <summary>A cream card with a soft shadow. It stops touches, and may be resized or given a layout group.</summary>
    public static UiNode AddPanel(this SceneNode parent, string name, Vec size, Vec at = default, Anchors? anchors = null)
    {
        var panel = parent.AddBox(name, size, at, anchors);
        for (var layer = ShadowLayers; layer > 0; layer--)
        {
            var spread = 6f * layer;
            var reach = new Insets(-spread, 12 - spread, -spread, -18 - spread);
            panel.AddPlate("Shadow", Palette.Ink.WithAlpha(0.05f), PanelRadius + spread, reach).CatchesTouches = false;
        }

        panel.AddPlate("Lip", Palette.Brown.Pastel, PanelRadius, new Insets(0, 0, 0, -LipHeight));
        panel.AddPlate("Face", Palette.Cream, PanelRadius);
        return panel;
    }

    /// <summary>A rounded colour over the whole parent, less the insets. Layout groups leave it alone.</summary>
    public static UiImage AddPlate(this SceneNode parent, string name, Colour colour, float radius, Insets insets = default)
    {
        var plate = parent.AddBox(name).Fill(insets);
        plate.Add(new LayoutHints { Ignored = true });
        return plate.Add(new UiImage { Colour = colour, CornerRadius = radius });
    }

    /// <summary>A chunky pill with a caption, which <see cref="Caption"/> finds again.</summary>
    public static UiButton AddPillButton(
        this SceneNode parent, Wording caption, Palette.Hue hue, Vec size, Vec at = default, Anchors? anchors = null,
        bool silent = false)
    {
        var button = parent.AddBlankButton(caption.Text, hue, size, at, anchors, silent);
        var label = button.Node.AddLabel(caption, size.Y * 0.42f, bold: true, default, default, null);
        label.Box().Fill(new Insets(size.Y * 0.25f, 4, size.Y * 0.25f, LipHeight + 4));
        label.Ink = hue == Palette.Yellow ? Palette.Ink : Colour.White;
        return button;
    }

    public static UiButton AddIconButton(
        this SceneNode parent, Picture icon, Palette.Hue hue, float diameter, Vec at = default, Anchors? anchors = null,
        bool silent = false)
    {
        var button = parent.AddBlankButton(icon.Name, hue, (diameter, diameter + LipHeight), at, anchors, silent);
        button.Node.AddImage(icon, (0, LipHeight / 2), size: new Vec(diameter, diameter) * IconShare);
        return button;
    }

    /// <summary>The red cross on a panel's top right corner.</summary>
    public static UiButton AddCloseButton(this SceneNode panel, bool silent = false)
    {
        var button = panel.AddIconButton(CloseIcon, Palette.Red, 116, (-26, -30), Anchors.TopRight, silent);
        button.Node.Add(new LayoutHints { Ignored = true });
        return button;
    }

    /// <summary>A pill with nothing on it yet. Unless it is silent, it clicks.</summary>
    public static UiButton AddBlankButton(
        this SceneNode parent, string name, Palette.Hue hue, Vec size, Vec at = default, Anchors? anchors = null,
        bool silent = false)
    {
        var box = parent.AddBox(name, size, at, anchors);
        box.AddPlate("Lip", hue.Shade, float.MaxValue, new Insets(0, LipHeight, 0, 0));
        box.AddPlate("Face", hue.Base, float.MaxValue, new Insets(0, 0, 0, LipHeight));
        var button = box.Add(new UiButton());
        return silent ? button : button.WhenClicked(() => Click.PlaySound());
    }

    public static Label Caption(this UiButton button) => button.Node.FindAllBelow<Label>(includeInactive: true)[0];

    /// <summary>Bold ink that shrinks to fit its rectangle.</summary>
    public static Label AddTitle(
        this SceneNode parent, Wording wording, Vec size, Vec at = default, Anchors? anchors = null,
        float fontSize = TitleSize) =>
        parent.AddLabel(wording, fontSize, bold: true, size, at, anchors);

    /// <summary>Plain ink that shrinks to fit its rectangle.</summary>
    public static Label AddBody(
        this SceneNode parent, Wording wording, Vec size, Vec at = default, Anchors? anchors = null, float fontSize = BodySize) =>
        parent.AddLabel(wording, fontSize, bold: false, size, at, anchors);

    private static Label AddLabel(
        this SceneNode parent, Wording wording, float fontSize, bool bold, Vec size, Vec at, Anchors? anchors)
    {
        var label = parent.AddBox("Label", size, at, anchors).Add(new Label
        {
            FontSize = fontSize,
            MinFontSize = fontSize * SmallestShare,
            Bold = bold,
            Ink = Palette.Ink,
        });
        if (wording.IsTerm) label.Node.Add(new LocalisedText { Term = wording.Text });
        else label.Text = wording.Text;
        return label;
    }
}
