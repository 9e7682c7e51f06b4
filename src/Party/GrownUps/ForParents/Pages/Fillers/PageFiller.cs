using System.Text.RegularExpressions;
using QVToolkitUtilities.QVToolkitUtilities.Letterix;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>Writes a page from its content, again whenever that changes and whether or not the page is showing.</summary>
public abstract partial class PageFiller<TContent> : Component where TContent : IParentalContent
{
    public required TContent _remoteContent;

    public static List<string> ExtractUrls(string text) => [.. WebLink().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>Makes the web links in a label's text open when they are tapped.</summary>
    public static void AddExistingLinks(SceneNode textObject, string text)
    {
        foreach (var url in ExtractUrls(text))
        {
            (textObject.Get<LinkOpenerLetterix>() ?? textObject.Add(new LinkOpenerLetterix())).AddLink(url);
        }
    }

    public abstract void Init();

    protected static void SetParagraph(Label label, string text)
    {
        label.Text = LinkOpenerLetterix.Highlight(text);
        AddExistingLinks(label.Node, text);
    }

    protected override void OnCreated() => _remoteContent.OnUpdate += Init;

    protected override void OnDestroyed() => _remoteContent.OnUpdate -= Init;

    [GeneratedRegex("<link=\"(https?://[^\"]+)\">")]
    private static partial Regex WebLink();
}
