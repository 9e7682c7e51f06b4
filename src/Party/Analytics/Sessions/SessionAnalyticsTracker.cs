using System.Globalization;
using Quorvik.MMP;
using Quorvik.Utils.Environment;

namespace Party.Analytics;

/// <summary>Builds what a session-start says.</summary>
public sealed class SessionAnalyticsTracker(AnalyticsSender sender)
{
    public static string GetAppStoreCountryCode() => RegionInfo.CurrentRegion.ThreeLetterISORegionName;

    public void TrackSessionBegin(string locale, string attriboId) =>
        sender.TrackSessionStart(new Dictionary<string, object?>(Describe(locale)) { ["attribo_id"] = attriboId });

    internal static Dictionary<string, object?> Describe(string locale) => new()
    {
        ["os_version"] = App.Current.Host.Device.OperatingSystem,
        ["device_model"] = App.Current.Host.Device.Model,
        ["app_version"] = Context.AppVersion,
        ["locale"] = locale,
    };
}
