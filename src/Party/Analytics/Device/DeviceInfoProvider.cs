/*
 * Answers questions about the device and the installation from the preferences, the target store,
 * the screen and the clock. The device id, which also serves as vendor id, is chosen at the first
 * request and then read back from the preferences.
 */
using Quorvik.Utils.Environment;

namespace Quorvik.MMP;

public sealed class DeviceInfoProvider(AppSetIdAnswer appSetId) : IDeviceInfoProvider
{
    public string GetDeviceGuid()
    {
        if (Preferences.GetString(AnalyticsConstants.s_GuidKey) is { Length: > 0 } stored) return stored;

        // An App Set id that arrives after this line has run is ignored, because the stored GUID
        // wins from then on.
        var id = appSetId.Id ?? Dice.NewGuid().ToString();
        Preferences.SetString(AnalyticsConstants.s_GuidKey, id);
        Preferences.Save();
        return id;
    }

    public string GetPlatform() => Context.TargetStore switch
    {
        Store.STORE_GOOGLE_PLAY => "android",
        Store.STORE_AMAZON => "amazon",
        _ => "ios",
    };

    public string GetDeviceType() => ScreenUtils.ScreenUtils.IsThisPhone() ? "phone" : "tablet";

    public string GetVendorId() => GetDeviceGuid();

    public long GetUnixTimestamp() => Clock.UtcNow.ToUnixTimeSeconds();

    public bool IsFirstInstall() => !Preferences.Has(AnalyticsConstants.s_ShelfHashKey);

    public void MarkFirstInstallCompleted()
    {
        Preferences.SetInt(AnalyticsConstants.s_FirstStartCompletedKey, 1);
        Preferences.Save();
    }
}
