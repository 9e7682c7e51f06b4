/*
 * Holds the words and icons of the downloads page, set by the app and not by the content document.
 * RemoveItem takes an entry out and then reports its key through OnDelete.
 */
namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

public sealed class DownloadsContent : IParentalContent, IDownloads
{
    public event Action<string>? OnDelete;

    // The content document has nothing for this page.
    event Action? IParentalContent.OnUpdate
    {
        add { }
        remove { }
    }

    public string Heading { get; set; } = "";

    public string Paragraph { get; set; } = "";

    public List<DownloadsIcon> DownloadsIcons { get; set; } = [];

    public void SetPageContent(ForParentsData data) { }

    public void SetPageContent(string heading, string paragraph, List<DownloadsIcon> icons) =>
        (Heading, Paragraph, DownloadsIcons) = (heading, paragraph, icons);

    public void RemoveItem(string key)
    {
        // A key that is not in the list raises no event, so removing twice reports once.
        if (DownloadsIcons.Find(icon => icon.Key == key) is { } item && DownloadsIcons.Remove(item)) OnDelete?.Invoke(key);
    }
}
