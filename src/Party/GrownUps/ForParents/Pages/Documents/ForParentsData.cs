using System.Text.Json.Serialization;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>The content document: everything that a server can put on the pages.</summary>
public sealed class ForParentsData
{
    [JsonPropertyName("cross-promotion")]
    public List<PromoData> ProductsData { get; init => field = value ?? []; } = [];

    [JsonPropertyName("homepage")]
    public required HomepageData HomeData { get; init; }

    [JsonPropertyName("faq")]
    public List<DropDownData> FaqData { get; init => field = value ?? []; } = [];

    private IEnumerable<ImageData> Images => ProductsData.SelectMany(promo => promo.Images).Prepend(HomeData);

    private bool IsSound =>
        ProductsData.TrueForAll(promo => promo is not null)
        && FaqData.TrueForAll(question => question is not null)
        && Images.All(image => image is { Md5Hash.Length: > 0, ImgPath.Length: > 0 });

    public static ForParentsData? Parse(string json)
    {
        if (ParentalJson.Read<ForParentsData>(json, data => data.IsSound) is not { } content) return null;

        foreach (var image in content.Images.Where(image => !image.HasPlainName))
        {
            Log.Error($"The picture '{image.ImgPath}' has no plain file name and is left out.");
        }

        // A gallery would wait for them for ever.
        content.ProductsData.ForEach(promo => promo.Attachments.RemoveAll(image => !image.HasPlainName));
        return content;
    }

    /// <summary>The pictures to load, in the order of the pages.</summary>
    public List<ImageData> ListImages() => [.. Images.Where(image => image.HasPlainName)];
}
