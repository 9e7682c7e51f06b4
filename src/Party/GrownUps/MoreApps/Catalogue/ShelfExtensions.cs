/*
 * Holds the rules for names that the catalogue's loader and the store links depend on. GetLanguage
 * and GetMetadataName supply parts of the metadata's address, IsPackageName decides whether an
 * app's id may be used, and ParseAppStoreUrl takes a store link apart. The methods keep no state,
 * so they can be called in any order.
 */
using System.Text.RegularExpressions;

namespace Quorvik.MoreApps;

public readonly record struct AppStoreUrlParams(long AppId, string CampaignToken, string ProviderToken);

/// <summary>The names and addresses that the catalogue's server and the stores use.</summary>
public static partial class ShelfExtensions
{
    /// <summary>This app has no number in any store.</summary>
    public const long DefaultAppId = 0;

    // The first key that occurs anywhere in a code wins, so the order matters.
    private static readonly (string Key, string Code)[] _languages =
    [
        ("zh-CN", "zh-Hans"), ("zh-TW", "zh-Hant"), ("zh", "zh-Hant"),
        ("fr", "fr"), ("nl", "nl"), ("he", "iw"), ("iw", "iw"), ("tl", "fil"),
    ];

    [GeneratedRegex(@"id(\d+)")]
    private static partial Regex StoreId { get; }

    /// <summary>
    /// The whole text must match, with at least two dotted parts that each start with a letter:
    /// "com.example" passes, "example" and "com.1up" do not. Slashes are excluded, which matters
    /// because the id becomes part of a file name.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z")]
    private static partial Regex PackageName { get; }

    /// <summary>
    /// When no row matches, Find gives a default tuple whose Code is null, so a code such as
    /// "pt-BR" comes back unchanged.
    /// </summary>
    public static string GetLanguage(string languageShortCode) =>
        Array.Find(_languages, row => languageShortCode.Contains(row.Key, StringComparison.Ordinal)).Code ?? languageShortCode;

    public static string GetMetadataName() => "metadata";

    public static bool IsPackageName(string? bundleId) => bundleId is not null && PackageName.IsMatch(bundleId);

    public static AppStoreUrlParams ParseAppStoreUrl(string? url)
    {
        // A missing number, or one too large for a long, becomes DefaultAppId.
        var id = long.TryParse(StoreId.Match(url ?? "").Groups[1].Value, out var number) ? number : DefaultAppId;
        var found = new AppStoreUrlParams(id, "", "");
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Query.Length == 0) return found;

        foreach (var part in uri.Query[1..].Split('&'))
        {
            // Skips a part without exactly one equals sign, such as "ct" or "ct=a=b". If a name is
            // repeated, the last value wins.
            if (part.Split('=') is not [var name, var value]) continue;

            found = Uri.UnescapeDataString(name).ToLowerInvariant() switch
            {
                "ct" => found with { CampaignToken = Uri.UnescapeDataString(value) },
                "pt" => found with { ProviderToken = Uri.UnescapeDataString(value) },
                _ => found,
            };
        }

        Log.Info($"[ShelfScene] ParseAppStoreUrl - AppId: {id}, CampaignToken: {found.CampaignToken}, "
            + $"ProviderToken: {found.ProviderToken}");
        return found;
    }
}
