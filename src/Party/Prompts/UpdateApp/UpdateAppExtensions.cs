/*
 * Turns the target store into a store type, and that into the platform name sent with the version
 * request; whatever is neither Google Play nor Amazon counts as iOS.
 */
using Quorvik.UpdateApp.Data;
using Quorvik.Utils.Environment;

namespace Quorvik.UpdateApp;

public static class UpdateAppExtensions
{
    public static StoreType CurrentStoreType() => Context.TargetStore switch
    {
        Store.STORE_GOOGLE_PLAY => StoreType.GooglePlay,
        Store.STORE_AMAZON => StoreType.Amazon,
        _ => StoreType.IOS,
    };

    public static string GetPlatformName(this StoreType store) => store switch
    {
        StoreType.GooglePlay => "android",
        StoreType.Amazon => "amazon",
        _ => "ios",
    };
}
