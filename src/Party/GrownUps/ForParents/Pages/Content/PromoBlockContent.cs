namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>A product as its block shows it. It shares the document's picture records, so late pictures reach it.</summary>
public sealed class PromoBlockContent(PromoData promo)
{
    public string Heading => promo.Title ?? "";

    public string Paragraph => promo.Description ?? "";

    public string ButtonName => promo.ButtonTitle ?? "";

    public string ButtonClickUrl => promo.ButtonUrl ?? "";

    public ImageData? ButtonIconData => promo.ButtonImgData;

    public List<ImageData> Gallery => promo.Attachments;

    public List<Picture?> GetGalleryContent() => Gallery.ConvertAll(image => image.Texture);
}
