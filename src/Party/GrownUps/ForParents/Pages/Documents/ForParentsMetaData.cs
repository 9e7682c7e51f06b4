using System.Text.Json.Serialization;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>Says which version of the content is current, where it lies, and where its pictures lie.</summary>
public sealed record ForParentsMetaData(
    [property: JsonPropertyName("md5")] string Md5Hash,
    [property: JsonPropertyName("root")] string Domain,
    [property: JsonPropertyName("data")] string DataPath)
{
    public static ForParentsMetaData? Parse(string json) => ParentalJson.Read<ForParentsMetaData>(
        json, meta => !string.IsNullOrEmpty(meta.Md5Hash) && Web.IsWebAddress(meta.Domain) && Web.IsWebAddress(meta.DataPath));
}
