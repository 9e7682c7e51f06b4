/*
 * Builds an icon for each download and lets the user remove them one by one or all at once. Each
 * icon's node is named after the download's key, and that name leads RemoveItem back to the entry
 * in the content. Both ways of removing end in RemoveItem, which updates the content, destroys the
 * node and hides the list once it is empty.
 */
using Quorvik.AlertBuilder;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>Lists what was downloaded. A tap on an icon shows a bin, and a tap on the bin removes it.</summary>
public sealed class DownloadsFiller : PageFiller<DownloadsContent>
{
    private const float TintSeconds = 0.2f;
    private const float BinSeconds = 2;

    private static readonly Colour _dimmed = new(0.5f, 0.5f, 0.5f);

    public required Label _heading;
    public required Label _paragraph;
    public required SceneNode _deleteButton;
    public required SceneNode _itemContainer;

    /// <summary>Adds an icon with a button on it, and a hidden bin as its first child.</summary>
    public required Func<SceneNode, UiImage> _icon;

    public override void Init()
    {
        Log.Info("DownloadsFiller Init");
        (_heading.Text, _paragraph.Text) = (_remoteContent.Heading, _remoteContent.Paragraph);
        foreach (var download in _remoteContent.DownloadsIcons)
        {
            var item = _icon(_itemContainer);
            (item.Node.Name, item.Picture) = (download.Key, download.Icon);
            item.Node.Require<UiButton>().WhenClicked(() => OnClick(item));
        }

        ShowListIfAny();
    }

    public void OnDeleteAll() =>
        new Alert(Localiser.Translate("parents-delete-title"), Localiser.Translate("parents-delete-text"))
            .SetPositiveButton(Localiser.Translate("parents-delete-yes"), RemoveAll)
            .SetNegativeButton(Localiser.Translate("parents-delete-cancel"))
            .Show();

    /// <summary>
    /// DownloadsContent drops the handlers of its OnUpdate, so no update would ever start the
    /// filling; the page does it on its first frame.
    /// </summary>
    protected override void OnFirstFrame() => Init();

    private static async Task ShowBinAsync(UiImage item, SceneNode bin)
    {
        bin.Active = true;
        // The tint is not awaited, so the two seconds of the bin include the 0.2 seconds of
        // dimming.
        _ = item.TintTo(_dimmed, TintSeconds).With(Ease.OutSine);
        await Wait.Seconds(BinSeconds);
        bin.Active = false;
        _ = item.TintTo(Colour.White, TintSeconds).With(Ease.InSine);
    }

    private void OnClick(UiImage item)
    {
        var bin = item.Node.Children[0];
        // The bin's own visibility is the state: a tap while it shows removes the download, and a
        // tap after it has gone brings it back.
        if (bin.Active) RemoveItem(item.Node);
        else item.Run(() => ShowBinAsync(item, bin));
    }

    private void RemoveAll()
    {
        // Goes from the last icon to the first, so a removal does not shift those still to come.
        foreach (var item in _itemContainer.Children.Reverse()) RemoveItem(item);
    }

    private void RemoveItem(SceneNode item)
    {
        // The content goes first, so the count that ShowListIfAny reads no longer includes this
        // download.
        _remoteContent.RemoveItem(item.Name);
        item.Destroy();
        ShowListIfAny();
    }

    private void ShowListIfAny() => _itemContainer.Active = _deleteButton.Active = _remoteContent.DownloadsIcons.Count > 0;
}
