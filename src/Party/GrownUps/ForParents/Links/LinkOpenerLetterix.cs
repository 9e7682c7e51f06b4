using System.Text.RegularExpressions;
using Quorvik.Utils.Environment;
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace QVToolkitUtilities.QVToolkitUtilities.Letterix;

/// <summary>Opens the link tags in the label on its node, and fades the one that is held down.</summary>
public sealed partial class LinkOpenerLetterix : LinkOpener, IPressTarget, IClickTarget, IHoverTarget
{
    private const string OpaqueTag = "<alpha=#FF>";

    public string _alphaTag = "<alpha=#BB>";

    private Label Label => Node.Require<Label>();

    /// <summary>The text with its links underlined and coloured.</summary>
    public static string Highlight(string text) => Link().Replace(text, "<color=#7250D6><u>$0</u></color>");

    /// <summary>The id of the link under the finger.</summary>
    public string? GetLinkInfo(PointerEvent pointer) => Label.LinkAt(pointer.Position);

    public void SetLinkPressed(string linkId) => Label.Text = Link().Replace(
        Label.Text, link => link.Groups["id"].Value == linkId ? _alphaTag + link.Value + OpaqueTag : link.Value);

    public void ResetPressedLinks() => Label.Text = Label.Text.Replace(_alphaTag, "").Replace(OpaqueTag, "");

    public void OnPointerDown(PointerEvent pointer)
    {
        if (GetLinkInfo(pointer) is { } linkId) SetLinkPressed(linkId);
    }

    public void OnPointerUp(PointerEvent pointer) => ResetPressedLinks();

    public void OnPointerEntered(PointerEvent pointer) { }

    public void OnPointerLeft(PointerEvent pointer) => ResetPressedLinks();

    public void OnClick(PointerEvent pointer)
    {
        if (GetLinkInfo(pointer) is { } linkId) OnButtonClick(linkId);
    }

    protected override void OnFirstFrame()
    {
        Label.CatchesTouches = true;
        if (Context.TargetStore != Store.STORE_AMAZON) return;

        Label.Text = ForAmazon(Label.Text);

        // The ids in the tags have changed with the text, and must still be found.
        foreach (var row in _linkDictionaries.FindAll(row => row.LinkId == row.AmazonLink)) AddLink(ForAmazon(row.LinkId));
    }

    private static string ForAmazon(string text) => text.Replace(".net", ".com");

    [GeneratedRegex("<link=\"(?<id>[^\"<>]*)\">.*?</link>", RegexOptions.NonBacktracking)]
    private static partial Regex Link();
}
