using System.Runtime.CompilerServices;

namespace QVToolkitUtilities.AppUtils.Storage;

/// <summary>Preferences by section and key, under composed names that never collide with plain ones.</summary>
public static class AppPrefstash
{
    private const string Product = "QuorvikParty";

    private static readonly RunLocal<bool> s_isLogEnabled = new(() => true);

    /// <summary>The last field is kept for a version; it is empty so that settings outlive an update.</summary>
    public static string GetKey(AppSection section, AppStorageKey key) => $"Quorvik-[{Product}]-[{section}]-[{key}]-[]";

    public static string GetString(AppSection section, AppStorageKey key, string defaultValue = "") =>
        Logged(section, key, Preferences.GetString(GetKey(section, key), defaultValue));

    public static float GetFloat(AppSection section, AppStorageKey key, float defaultValue = 0) =>
        Logged(section, key, Preferences.GetFloat(GetKey(section, key), defaultValue));

    public static int GetInt(AppSection section, AppStorageKey key, int defaultValue = 0) =>
        Logged(section, key, Preferences.GetInt(GetKey(section, key), defaultValue));

    public static void SetString(AppSection section, AppStorageKey key, string value) =>
        Preferences.SetString(GetKey(section, key), Logged(section, key, value));

    public static void SetFloat(AppSection section, AppStorageKey key, float value) =>
        Preferences.SetFloat(GetKey(section, key), Logged(section, key, value));

    public static void SetInt(AppSection section, AppStorageKey key, int value) =>
        Preferences.SetInt(GetKey(section, key), Logged(section, key, value));

    /// <summary>Appends an entry to a stored list, in which every entry is followed by a comma.</summary>
    public static void AddString(AppSection section, AppStorageKey key, string partValue, string defaultValue = "")
    {
        var name = GetKey(section, key);
        Preferences.SetString(name, $"{Preferences.GetString(name, defaultValue)}{partValue},");
    }

    public static void EnableLogs() => s_isLogEnabled.Value = true;

    public static void DisableLogs() => s_isLogEnabled.Value = false;

    private static T Logged<T>(AppSection section, AppStorageKey key, T value, [CallerMemberName] string operation = "")
    {
        if (s_isLogEnabled.Value) Log.Info($"AppPrefstash =[{operation}]= Key: {GetKey(section, key)} value: {value}");
        return value;
    }
}
