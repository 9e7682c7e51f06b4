/*
 * Builds the node tree of the update pop-up in code and returns the view that drives it. AddTo
 * lays out the card, mascot, texts and three buttons with blank wording, then hands the parts to
 * an UpdateAppPopupView. The group starts transparent, and the view fades it in when it is shown.
 */
using Party.Cast;

namespace Quorvik.UpdateApp.View;

/// <summary>The update pop-up: Pelko beside a cream card's two lines of text and its buttons.</summary>
public static class UpdatePopupTemplate
{
    /// <summary>
    /// One below the parental gate, so that the gate can open on top of this pop-up.
    /// </summary>
    private const int Order = ParentalGateTemplate.Order - 1;
    /// <summary>
    /// Text and buttons share this centre. A width of 680 around 220 reaches from -120 to 560,
    /// clear of the mascot's box, which ends at -170.
    /// </summary>
    private const float TextX = 220;
    private const float TextWidth = 680;

    // The view puts the real terms in each time that it is shown.
    private static readonly Wording _blank = Wording.Term("");

    public static UpdateAppPopupView AddTo(SceneNode parent)
    {
        var canvas = parent.AddCanvas("Update Pop-up", Order).Root;
        canvas.AddDimmer();
        var card = canvas.AddPanel("Card", (1240, 760));
        AddMascot(card.AddBox("Mascot", (400, 660), (-370, 0)));

        var title = card.AddTitle(_blank, (TextWidth, 180), (TextX, 235));
        var body = card.AddBody(_blank, (TextWidth, 130), (TextX, 80));
        var update = AddButton(card, Palette.Green, -95);
        var later = AddButton(card, Palette.Blue, -250);
        // Shares its place with the later button, which works because the view's SetType leaves
        // only one of them active.
        var close = AddButton(card, Palette.Red, -250);
        // Added after the buttons, since the search collects just the shrinkers that exist by now.
        // All three buttons then get one width, at most that of the text.
        card.Add(new RectMaxSizeSetter
        {
            _buttonShrinkers = [.. card.FindAllBelow<HorizontalRectShrinker>()],
            _maxHorizontalSize = TextWidth,
        });

        return canvas.Add(new UpdateAppPopupView
        {
            _mainCanvas = canvas.Add(new Group { Alpha = 0 }),
            _updateLaterButtonContainer = later.Node,
            _updateNowButton = update,
            _updateLaterButton = later,
            _closeButton = close,
            _mainTitleLocalize = TermOf(title),
            _secondTitleLocalize = TermOf(body),
            _buttonUpdateLocalize = TermOf(update.Caption()),
            _buttonLaterLocalize = TermOf(later.Caption()),
            _buttonCloseLocalize = TermOf(close.Caption()),
        });
    }

    private static void AddMascot(UiNode frame)
    {
        frame.AddPlate("Sky", Palette.Teal.Pastel, 44);
        frame.AddImage(CastAssets.Prop("balloon-yellow"), (-95, 195), size: (150, 230));
        frame.AddImage(CastAssets.Prop("balloon"), (95, 185), size: (150, 230));
        frame.AddUiRig(Character.Pelko.Rig, (0, -285), scale: 0.85f).PlayThenLoop("hello", "idle");
    }

    private static UiButton AddButton(UiNode card, Palette.Hue hue, float y)
    {
        var button = card.AddPillButton(_blank, hue, (400, 124), (TextX, y));
        // The side padding adds 120 to the label's width: a label of 400 asks for 520, while one
        // below 280 is held at 400 by the minimum size.
        button.Node.Add(new StackLayout { Padding = new Insets(60, 4, 60, 14), StretchesWidths = true, StretchesHeights = true });
        button.Node.Add(new LayoutHints { MinSize = (400, 0) });
        button.Node.Add(new HorizontalRectShrinker());
        return button;
    }

    private static LocalisedText TermOf(Label label) => label.Node.Require<LocalisedText>();
}
