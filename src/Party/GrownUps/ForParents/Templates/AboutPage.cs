/*
 * Builds the node tree of the page about the app and gives its changeable parts to a filler along
 * with the content. Build lays out the introduction, the grid of facts and the footer in that
 * order, which is also their order down the page. The introduction's heading, text and picture go
 * to the filler, while facts and links are set here for good. Everything is made from PageKit
 * pieces, so it follows the reading direction.
 */
using Party.Cast;
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;

/// <summary>What the app is: a picture and a few words, six facts, and the maker's links.</summary>
internal static class AboutPage
{
    private static readonly (string Term, string Prop)[] _facts =
    [
        ("parents-fact-games", "cake"), ("parents-fact-open", "present"), ("parents-fact-reading", "teddy"),
        ("parents-fact-hints", "star"), ("parents-fact-offline", "balloon-blue"), ("parents-fact-gate", "party-hat"),
    ];

    public static UiNode Build(HomeContent content)
    {
        var page = PageKit.NewPage("About");
        page.Add(new PageSetup());

        var intro = page.AddAdaptiveRow("Intro", spacing: 20).Node;
        var picture = intro.AddColumn("Picture").Flexible().Node;
        var words = intro.AddColumn("Words", spacing: 16).Flexible().Node;
        // The picture comes first in either arrangement, so it is both the top and the left
        // container, and the words are both the bottom and the right one.
        intro.Add(new ColumnAdjuster
        {
            _topContainer = picture,
            _leftContainer = picture,
            _bottomContainer = words,
            _rightContainer = words,
        });
        // The initialiser runs from top to bottom, so the heading is added to the column of words
        // before the paragraph and stands above it.
        page.Add(new AboutUsFiller
        {
            _remoteContent = content,
            _heading = words.AddHeading("parents-about-heading"),
            _paragraph = words.AddText("parents-about-text"),
            _image = AddPicture(picture),
        });

        AddFacts(page);
        // The whole footer depends on the home link, the privacy and terms links included.
        if (MakerLinks.Has(MakerLinks.Home)) AddFooter(page);
        return page;
    }

    private static InlineImage AddPicture(SceneNode parent)
    {
        var image = parent.AddBox("Image")
            .Add(new InlineImage { Picture = PageKit.Art.Picture("garden"), CornerRadius = PageKit.CardRadius });
        // Each x is the middle of a span 0.4 wide: 0.2 gives 0 to 0.4 and 0.8 gives 0.6 to 1. The
        // last, at 0.5, covers 0.3 to 0.7 and so overlaps both.
        foreach (var (character, x) in (ReadOnlySpan<(Character, float)>)[
            (Character.Tobrin, 0.2f), (Character.Velka, 0.8f), (Character.Pelko, 0.5f)])
        {
            image.Node.AddImage(character.Picture, anchors: new Anchors((x - 0.2f, 0.05f), (x + 0.2f, 0.8f)), size: Vec.Zero);
        }

        return image;
    }

    private static void AddFacts(UiNode page)
    {
        var grid = page.AddGroup("Facts", new GridLayout { CellSize = (300, 200), Spacing = (PageKit.Gap, PageKit.Gap) }).Node;
        grid.Add(new FlexibleGrid3in1Adjuster());
        foreach (var (term, prop) in _facts)
        {
            var card = grid.AddColumn(term, spacing: 10).OnCard(Insets.Sides(20, 24)).Node;
            card.AddImage(CastAssets.Prop(prop)).Fixed((0, 92));
            // AddText aligns to the reading side in soft ink; a card's caption is centred, bold
            // and dark instead.
            var label = card.AddText(term);
            (label.Align, label.Bold, label.Ink) = (TextAlign.Centre, true, Palette.Ink);
        }
    }

    private static void AddFooter(UiNode page)
    {
        var footer = page.AddAdaptiveRow("Footer");
        (footer.Padding, footer.StretchesWidths) = (new Insets(8, 16, 8, 0), true);
        var (site, legal) = (footer.Node.AddRow("Site"), footer.Node.AddRow("Legal", spacing: 40));
        footer.Node.Add(new FooterAdjuster { _leftContainer = site, _rightContainer = legal });
        AddLink(site.Node, "parents-website", MakerLinks.Home);
        AddLink(legal.Node, "parents-privacy", MakerLinks.Privacy);
        AddLink(legal.Node, "parents-terms", MakerLinks.Terms);
    }

    private static void AddLink(SceneNode parent, string term, string linkId)
    {
        // AddText has already translated the term, so the underline tags go round the finished
        // wording. The label must also catch touches for its button to be pressed.
        var label = parent.AddText(term);
        (label.Text, label.Ink, label.CatchesTouches) = ($"<u>{label.Text}</u>", Palette.Purple.Shade, true);
        label.Node.Add(new SoundPlayer());
        label.Node.Add(new UiButton()).Opens(linkId);
    }
}
