namespace Quorvik.MMP;

public static class AnalyticsConstants
{
    /// <summary>Written by the more-apps shelf; whoever finds it at start-up knows that the app has run before.</summary>
    public const string s_ShelfHashKey = "shelf-hash";

    public const string s_GuidKey = "mmp_guid";
    public const string s_FirstStartCompletedKey = "FirstStartCompleted";
    public const string s_AndroidInstallReferrerKey = "AndroidInstallReferrer";
    public const int s_InternetCheckIntervalMS = 30000;
    public const int s_NoInternetRetryIntervalMS = 10000;

    public static string EndpointUrl => Address(AppSettings.Current.Servers.Statistics, "/apps/stat/events");

    /// <summary>Empty while the server has no address.</summary>
    internal static string Address(string server, string path) =>
        string.IsNullOrWhiteSpace(server) ? "" : server.TrimEnd('/') + path;
}
