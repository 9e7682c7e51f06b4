/*
 * Builds the downloads page: a card with a note, a grid for icons and a button that deletes
 * everything. The grid starts empty, and the filler receives it together with AddIcon, with which
 * it can make icons as the content calls for them.
 */
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;

/// <summary>A note on what is stored and, if anything was downloaded, its icons and a button that deletes them.</summary>
internal static class DownloadsPage
{
    public static UiNode Build(DownloadsContent content)
    {
        var page = PageKit.NewPage("Downloads");
        page.Add(new DownloadsController());
        page.AddHeading("parents-downloads");

        var note = page.AddRow("Note", spacing: 32).OnCard(Insets.All(36)).Node;
        note.AddImage(PageKit.Art.Picture("built-in")).Fixed((132, 132));
        var words = note.AddColumn("Words", spacing: 8).Flexible().Node;
        var items = page.AddGroup("Items", new GridLayout { CellSize = (160, 160), Spacing = (PageKit.Gap, PageKit.Gap) });
        var deleteAll = page.AddRow("Action").Node.AddActionButton("parents-delete-all", Palette.Red);
        // The labels get no term and start blank, as their wording is left to the filler.
        var filler = page.Add(new DownloadsFiller
        {
            _remoteContent = content,
            _heading = words.AddSubheading(),
            _paragraph = words.AddText(),
            _itemContainer = items.Node,
            _deleteButton = deleteAll.Node,
            _icon = AddIcon,
        });
        // Wired last because the handler belongs to the filler, which itself needs the button's
        // node.
        deleteAll.WhenClicked(filler.OnDeleteAll);
        return page;
    }

    private static UiImage AddIcon(SceneNode parent)
    {
        var icon = parent.AddBox("Icon").Add(new UiImage { CornerRadius = PageKit.CardRadius });
        // The bin lies on top of the icon and starts hidden.
        icon.Node.AddImage(PageKit.Art.Picture("bin")).Node.Active = false;
        icon.Node.Add(new UiButton());
        return icon;
    }
}
