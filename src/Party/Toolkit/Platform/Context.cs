/*
 * Gives fixed answers for the platform, and reads the store from the settings and the version from
 * the assembly on each call.
 */
namespace Quorvik.Utils.Environment;

public enum Store
{
    STORE_APPLE,
    STORE_GOOGLE_PLAY,
    STORE_AMAZON,
}

/// <summary>The store and the platform that the app answers its servers as.</summary>
public static class Context
{
    public const string ProductName = "Quorvik Party";

    /// <summary>
    /// Case does not matter, and a setting that matches neither name counts as Google Play.
    /// </summary>
    public static Store TargetStore => AppSettings.Current.Store.ToUpperInvariant() switch
    {
        "APPLE" => Store.STORE_APPLE,
        "AMAZON" => Store.STORE_AMAZON,
        _ => Store.STORE_GOOGLE_PLAY,
    };

    public static string PlatformString => "android";

    public static string AppVersion => typeof(Context).Assembly.GetName().Version!.ToString(3);

    public static bool IsIOS => false;

    public static bool IsEditor => false;
}
