using System.Text.Json;

namespace Quorvik.MoreApps;

public sealed partial class ShelfData
{
    /// <summary>Logs why, and gives none, for a text that is not such a document.</summary>
    public static T? ParseJson<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonSerializerOptions.Web);
        }
        catch (JsonException error)
        {
            Log.Error($"A document of the shelf cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>One app of the catalogue.</summary>
    /// <param name="url">Only says whether the app has a store page; the link is built from the bundle id.</param>
    /// <param name="countries">None or empty for everywhere.</param>
    public sealed record ShelfItemInfo(
        string bundleId, string? title, string? description, string? featured_title, string? featured_description,
        string icon, string banner, string? url, int score, string?[]? countries)
    {
        public int serverDefinedScore { get; } = score;

        /// <summary>The app with the highest is promoted.</summary>
        public int score { get; set; } = score;

        /// <summary>The picture on the more-apps button.</summary>
        internal string ButtonIcon => $"{bundleId}-icon.png";

        internal bool HasSafeNames =>
            ShelfExtensions.IsPackageName(bundleId) && DataFiles.IsPlainName(icon) && DataFiles.IsPlainName(banner);
    }

    /// <param name="md5">The catalogue's version.</param>
    /// <param name="root">The address of its pictures, with no slash at the end.</param>
    /// <param name="data">The address of its <see cref="ContentJson"/>.</param>
    public sealed record MetaJson(string md5, string root, string data)
    {
        internal string ContentFile => ShelfCache.GetFileNameFromUrl(data);

        internal bool IsValid =>
            !string.IsNullOrEmpty(md5) && Web.IsWebAddress(root) && Web.IsWebAddress(data) && DataFiles.IsPlainName(ContentFile);
    }

    public sealed record ContentJson(string? badge, List<ShelfItemInfo?>? apps);
}
