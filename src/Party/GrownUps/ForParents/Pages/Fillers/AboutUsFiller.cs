/*
 * Puts the about page's words on its labels in Init, and swaps the built-in picture for the
 * document's when that arrives.
 */
namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

public sealed class AboutUsFiller : PageFiller<HomeContent>
{
    public required Label _heading;
    public required Label _paragraph;

    /// <summary>Its children belong to the built-in picture, and go with it.</summary>
    public required UiImage _image;

    public override void Init()
    {
        Log.Info("AboutUsFiller Init");
        _heading.Text = _remoteContent.Heading;
        SetParagraph(_paragraph, _remoteContent.Paragraph);
        // Before a document has come there is no picture record, and nothing is subscribed.
        _remoteContent.ImgData?.OnUpdate += OnUpdate;
    }

    private void OnUpdate(Picture texture)
    {
        Log.Info("AboutUsFiller OnUpdate");
        _image.Picture = texture;
        foreach (var child in _image.Node.Children) child.Active = false;
    }
}
