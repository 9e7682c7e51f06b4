/*
 * Builds the address behind a link id out of the settings and the target store. Find picks the
 * builder, and Has tells whether an address came of it. The site and the mailbox both pass through
 * WithDomain, which gives the host the ending that belongs to the store.
 */
using System.Text.RegularExpressions;
using Quorvik.Utils.Environment;
using QVToolkitUtilities.NativeBindings;

namespace QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

/// <summary>The maker's own addresses, by link id. Each is empty until the settings name a site or a mailbox.</summary>
public static partial class MakerLinks
{
    public const string Privacy = "privacy";
    public const string Terms = "terms";
    public const string Home = "quorvik";
    public const string ContactUs = "contact_us";
    public const string RateUs = "rate_us";

    private const int MakerPrefixLength = 12;

    /// <summary>None for an id that is not one of the site's or the mailbox's.</summary>
    public static string? Find(string linkId) => linkId switch
    {
        Privacy => OnSite("/privacy-policy/"),
        Terms => OnSite("/terms-of-use"),
        Home => OnSite(""),
        ContactUs => GetContactUsUrl(),
        _ => null,
    };

    /// <summary>
    /// An unknown id gives null and a missing setting gives an empty string; both count as having
    /// no address.
    /// </summary>
    public static bool Has(string linkId) => !string.IsNullOrEmpty(Find(linkId));

    public static string GetDomain() => Context.TargetStore == Store.STORE_AMAZON ? "com" : "net";

    public static string FirstLetterToUpper(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    private static string WithDomain(string setting) => HostEnding().Replace(setting, "." + GetDomain(), count: 1);

    private static string OnSite(string path) =>
        AppSettings.Current.Links.Website is { Length: > 0 } site ? WithDomain(site).TrimEnd('/') + path : "";

    private static string GetContactUsUrl()
    {
        if (AppSettings.Current.Links.SupportMail is not { Length: > 0 } mailbox) return "";

        var id = AppSettings.Current.AppId;
        // Cuts the first twelve characters off the app id and turns dots into spaces:
        // "com.example.my.game" becomes "my game", then "My game". A shorter id is kept whole.
        var app = FirstLetterToUpper((id.Length < MakerPrefixLength ? id : id[MakerPrefixLength..]).Replace('.', ' '));
        var subject = $"{app} build {MyNativeBindings.GetBuildNumber()} Feedback";
        return $"{WithDomain(mailbox)}?subject={subject}".Replace(" ", "%20");
    }

    [GeneratedRegex(@"\.net(?=[/:]|$)")]
    private static partial Regex HostEnding();
}
