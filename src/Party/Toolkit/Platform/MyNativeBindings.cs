using System.Text.Json;
using System.Web;

namespace QVToolkitUtilities.NativeBindings;

/// <summary>What the app asks of the system that it runs on. It answers as a recent Android, which the servers expect.</summary>
public static class MyNativeBindings
{
    private const int ApiLevel = 34;

    private static IDevice Device => App.Current.Host.Device;

    /// <summary>A tag such as "pt-BR".</summary>
    public static string GetPrefferedLanguage() => _getPreferenceLanguageString();

    public static string _getPreferenceLanguageString() => Device.LanguageTag;

    public static string GetBuildNumber() => GetBuildCode();

    public static string GetBuildCode()
    {
        using var config = JsonDocument.Parse(BuiltIn.Assets.Text("Toolkit/Platform/android-runtime-config.json"));
        return config.RootElement.GetProperty("appVersionCode").ToString();
    }

    /// <summary>The two-letter region of the user's language; empty when it names none.</summary>
    public static string GetLocationCode() =>
        Device.LanguageTag.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    /// <summary>Opens web, mail and store links only, because the text may come from a server.</summary>
    public static void OpenURL(string? url)
    {
        var link = Parse(url);
        if (link?.Scheme is "market" or "amzn" or "itms-apps")
        {
            if (AppSettings.Current.Links.StorePage is not { Length: > 0 } page)
            {
                Log.Warning($"Links.StorePage is not set, so '{url}' is not opened.");
                return;
            }

            link = Parse(page.Replace("{id}", Uri.EscapeDataString(StoreIdOf(link))));
        }

        if (link?.Scheme is "http" or "https" or "mailto") Device.OpenLink(link);
        else Log.Error($"'{url}' is not a web, mail or store link and is not opened.");
    }

    public static int GetAndroidApiLevel() => ApiLevel;

    public static int getSDKInt() => ApiLevel;

    /// <summary>The API level that an Android release began with, from "M" on.</summary>
    public static int GetVersionCode(string code) => code switch
    {
        "M" => 23,
        "N" => 24,
        "O" => 26,
        "P" => 28,
        "Q" => 29,
        "R" => 30,
        "S" => 31,
        _ => throw new ArgumentException($"There is no version code '{code}'.", nameof(code)),
    };

    /// <summary>No app but this one counts as installed.</summary>
    public static bool CanOpenApplication(string? bundle) => bundle == AppSettings.Current.AppId;

    public static void openSettingIntent() => Log.Info("This system has no settings page for the app.");

    public static void OpenNotificationIntent() => Log.Info("This system has no notification settings for the app.");

    private static Uri? Parse(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var link) ? link : null;

    private static string StoreIdOf(Uri link)
    {
        var query = HttpUtility.ParseQueryString(link.Query);
        return query["id"] ?? query["p"] ?? Path.GetFileName(link.AbsolutePath);
    }
}
