/*
 * Builds the products page with a fixed number of hidden places, each a gallery block and a text
 * block. The places all start in the left column, and the adjuster holds both columns so that it
 * can share the blocks out. The filler receives the places as HomeFiller blocks, and a place's
 * button runs whatever action its block holds at the time of the tap.
 */
using Party.Cast;
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;

/// <summary>Empty places for the products that a server names: a gallery and a text with a button for each.</summary>
internal static class ProductsPage
{
    private const int Places = 8;

    public static UiNode Build(ProductsContent content)
    {
        var page = PageKit.NewPage("Products");
        page.Add(new PageSetup());
        page.AddHeading("parents-products");

        var columns = page.AddRow("Columns", spacing: 40);
        columns.Alignment = Align.UpperLeft;
        var left = columns.Node.AddColumn("Left").Flexible().Node;
        var right = columns.Node.AddColumn("Right").Flexible().Node;
        columns.Node.Add(new TwoOneColumnsAdjuster { _switchThreshold = 1000, _leftContainer = left, _rightContainer = right });
        // Select is lazy: the places are only made, in order, when the filler's array is spread
        // out below, and just once.
        var places = Enumerable.Range(0, Places).Select(_ => AddPlace(left));
        page.Add(new HomeFiller { _remoteContent = content, _blocks = [.. places] });
        return page;
    }

    private static HomeFiller.Block AddPlace(SceneNode column)
    {
        var pictures = AddBlock(column, "ImageBlock");
        pictures.StretchesHeights = true;
        var gallery = pictures.Node.AddGallery(size: default);

        // Seen until the pictures cover it.
        var placeholder = gallery.Node.AddImage(CastAssets.Prop("present"));
        (placeholder.Alpha, placeholder.Node.SiblingIndex) = (0.35f, 0);

        var words = AddBlock(column, "TextBlock").Node;
        var heading = words.AddSubheading();
        heading.FontSize = 42;
        heading.Node.Add(new LayoutHints { MinSize = (0, 56) });
        var paragraph = words.AddText();
        var button = words.AddRow("Action").Node.AddActionButton(term: null, Palette.Teal);
        // The parent is the "Action" row made in the line above, so it cannot be null here.
        button.Node.Parent!.Add(new LayoutHints { MinSize = (0, 100) });
        button.Node.Add(new LinkOpener());
        var icon = button.Node.AddBox("Icon").Add(new UiImage { CornerRadius = 12 }).Fixed((52, 52));
        // Taking the caption's index moves the icon in front of it; otherwise it would follow the
        // text.
        icon.Node.SiblingIndex = button.Caption().Node.SiblingIndex;

        var block = new HomeFiller.Block(pictures.Node, gallery, words, heading, paragraph, button, icon);
        // Open is read at each tap, not now, so it can be set or replaced later; while it is null,
        // a tap does nothing.
        button.WhenClicked(() => block.Open?.Invoke());
        return block;
    }

    private static StackLayout AddBlock(SceneNode column, string name)
    {
        // A block starts inactive, so a place that gets no product takes up no room.
        var block = column.AddColumn(name, spacing: 12);
        (block.Alignment, block.Node.Active) = (Align.MiddleLeft, false);
        block.Node.Add(new LayoutHints());
        return block;
    }
}
