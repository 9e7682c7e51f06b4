/*
 * Takes the about page's words and picture record from the document, and raises OnUpdate once they
 * are set.
 */
namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

public sealed class HomeContent : IParentalContent
{
    public event Action? OnUpdate;

    public string Heading { get; private set; } = "";

    public string Paragraph { get; private set; } = "";

    /// <summary>
    /// Null until a document arrives; its picture may come later still.
    /// </summary>
    public ImageData? ImgData { get; private set; }

    public void SetPageContent(ForParentsData data)
    {
        (ImgData, Heading, Paragraph) = (data.HomeData, data.HomeData.Title ?? "", data.HomeData.Description ?? "");
        OnUpdate?.Invoke();
    }
}
