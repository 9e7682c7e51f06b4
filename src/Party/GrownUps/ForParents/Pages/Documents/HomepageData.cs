using System.Text.Json.Serialization;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>The picture and the words of the about page.</summary>
public sealed class HomepageData(string md5Hash, string imgPath) : ImageData(md5Hash, imgPath)
{
    [JsonPropertyName("title")]
    public string? Title { get; init; }

    [JsonPropertyName("description")]
    public string? Description { get; init; }
}
