/*
 * Builds the page of questions and answers, followed by up to two callouts with a link. A fixed
 * number of folding rows is made at once and handed to the filler, together with the remote
 * content and built-in entries for use offline. Each row pairs a header that takes the tap with a
 * body that folds away. The callouts are added after the rows, so they stand beneath them, and
 * each appears only if its link can be opened.
 */
using Quorvik.MoreApps;
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QuorvikUtils.QVToolkitUtilities.ForParents;
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;

/// <summary>Questions that unfold, and beneath them the ways to reach the maker.</summary>
internal static class FaqPage
{
    private const int Rows = 20;

    /// <summary>
    /// Each topic completes two translation terms: "play" stands for "parents-question-play" and
    /// "parents-answer-play", so a new topic needs both.
    /// </summary>
    private static readonly string[] _topics = ["play", "stuck", "sound", "internet", "window", "leave"];

    public static UiNode Build(FaqContent content)
    {
        var page = PageKit.NewPage("Questions");
        page.Add(new PageSetup());
        page.AddHeading("parents-faq-heading");

        // Nothing in these answers depends on the store.
        var builtIn = new FaqContent { DropDowns = [.. _topics.Select(BuiltInEntry)] };
        page.Add(new FaqFiller
        {
            _remoteContent = content,
            _offlineAmazon = builtIn,
            _offlineAndroid = builtIn,
            _offlineIOS = builtIn,
            _rows = [.. Enumerable.Range(0, Rows).Select(index => AddQuestion(page, isOpen: index == 0))],
        });

        if (MakerLinks.Has(MakerLinks.ContactUs)) AddCallout(page, "parents-contact", MakerLinks.ContactUs, Palette.Teal);

        // Without the catalogue's word on where the app's store page is, the button could only apologise.
        if (ShelfData._instance?.GetCurrentAppStoreUrl() is { Length: > 0 })
        {
            AddCallout(page, "parents-rate", MakerLinks.RateUs, Palette.Orange);
        }

        return page;
    }

    private static DropDownContent BuiltInEntry(string topic) =>
        new(Localiser.Translate($"parents-question-{topic}"), Localiser.Translate($"parents-answer-{topic}"));

    /// <summary>
    /// Build passes isOpen as true for index 0 alone, so the first question starts unfolded and the
    /// other 19 folded.
    /// </summary>
    private static FaqFiller.Row AddQuestion(UiNode page, bool isOpen)
    {
        var card = page.AddColumn("Question").OnCard(default).Node;
        var header = card.AddRow("Header");
        header.Padding = Insets.Sides(32, 26);
        var question = header.Node.AddSubheading().Flexible();
        var arrow = header.Node.AddImage(PageKit.Art.Picture("chevron")).Fixed((44, 44));
        // The arrow only shows the state; it lets touches through so that the header beneath takes
        // them.
        arrow.CatchesTouches = false;

        var body = card.AddColumn("Answer");
        body.Padding = new Insets(32, 0, 32, 28);
        var dropDown = card.Add(new DropDownBehaviour
        {
            _button = arrow.Node.Add(new FlipStateButton()),
            _paragraph = body.Node,
            _isOpenOnAwake = isOpen,
        });
        // The clear image gives the header a surface to tap across its full width, and the button
        // then folds or unfolds the body.
        header.Node.Add(new UiImage { Colour = Colour.Clear });
        header.Node.Add(new UiButton { PressedScale = 1 }).WhenClicked(dropDown.ShowHide);
        header.Node.Add(new SoundPlayer());
        // The filler gets the card as well as both labels, so it can treat a row as a whole.
        return new FaqFiller.Row(card, question, body.Node.AddText());
    }

    /// <summary>
    /// The term is a prefix for three translations: "parents-contact" leads to
    /// "parents-contact-heading", "parents-contact-text" and "parents-contact-button".
    /// </summary>
    private static void AddCallout(UiNode page, string term, string linkId, Palette.Hue hue)
    {
        var callout = page.AddAdaptiveRow(term, spacing: 8);
        callout.Padding = Insets.All(32);
        callout.Node.AddPlate("Card", PageKit.Highlight, PageKit.CardRadius);
        var words = callout.Node.AddColumn("Words", spacing: 6).Flexible();
        // The heading and the paragraph each get a column of their own, so that the adjuster can
        // arrange them separately.
        var heading = words.Node.AddColumn("Heading", stretches: false);
        var paragraph = words.Node.AddColumn("Paragraph", stretches: false);
        var action = callout.Node.AddRow("Action");
        heading.Node.AddSubheading($"{term}-heading");
        paragraph.Node.AddText($"{term}-text");
        action.Node.AddActionButton($"{term}-button", hue).Opens(linkId);
        callout.Node.Add(new CalloutAdjuster
        {
            _leftContainer = words,
            _leftHeading = heading,
            _leftParagraph = paragraph,
            _rightContainer = action,
        });
    }
}
