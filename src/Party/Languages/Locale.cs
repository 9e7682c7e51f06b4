/*
 * Works out a language name for picking localised pictures, without asking the Localiser. A code
 * saved by SetShortCode wins; without one, Shorten cuts down the device's tag. CurrentLanguage
 * looks the code up in ShortCodeOfLanguage, with English for an unknown one, and
 * LocalizedPathForResources uses the name as a folder. Nothing is cached here, so a new code
 * counts from the next call.
 */
using QVToolkitUtilities.NativeBindings;

namespace Party.Languages;

/// <summary>A short language code, chosen by the user or taken from the device, and the pictures that depend on it.</summary>
public sealed class Locale : Component
{
    /// <summary>
    /// Codes are saved under this exact spelling; changing it would lose the ones already stored.
    /// </summary>
    private const string _shortCodeKey = "shord-code";
    private const string defaultLanguage = "English";

    private static readonly Dictionary<string, string> ShortCodeOfLanguage = new()
    {
        ["ar"] = "Arabic",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = "English",
        ["et"] = "Estonian",
        ["fil"] = "Fillipino",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["iw"] = "Hebrew",
        ["he"] = "Hebrew",
        ["hi"] = "Hindi",
        ["id"] = "Indonesian",
        ["in"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["ms"] = "Malay",
        ["nb"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["pt-BR"] = "Portuguese-Brazil",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["hr"] = "Croatian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["sr"] = "Serbian",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "Chinese-Simplified",
        ["zh-Hans"] = "Chinese-Simplified",
        ["zh-Hant"] = "Chinese-Traditional",
        ["hu"] = "Hungarian",
    };

    /// <summary>
    /// Codes that must not be cut to two letters: "fil-PH" would become "fi", which is Finnish.
    /// Each has to be a key of ShortCodeOfLanguage.
    /// </summary>
    private static readonly string[] _longCodes = ["zh-Hans", "zh-Hant", "pt-BR", "fil"];

    private static readonly string[] _traditionalRegions = ["zh-TW", "zh-HK", "zh-MO"];

    /// <summary>The language's name in lower case.</summary>
    public static string CurrentLanguage =>
        ShortCodeOfLanguage.GetValueOrDefault(GetShortCode, defaultLanguage).ToLowerInvariant();

    internal static AssetFolder Resources => BuiltIn.In("Languages");

    private static string GetShortCode =>
        Preferences.Has(_shortCodeKey) ? Preferences.GetString(_shortCodeKey) : Shorten(GetDeviceShortCode());

    public static string GetDeviceShortCode() => MyNativeBindings.GetPrefferedLanguage();

    /// <summary>
    /// The code is used as stored, without Shorten, so it must be a key of ShortCodeOfLanguage:
    /// "zh-TW" would read as English.
    /// </summary>
    public static void SetShortCode(string code) => Preferences.SetString(_shortCodeKey, code);

    /// <summary>The picture's path for the current language, or the English one's where there is none.</summary>
    public static string LocalizedPathForResources(string nameOfFile)
    {
        var path = $"localization/{CurrentLanguage}/{nameOfFile}";
        return Resources.HasPicture(path) ? path : $"localization/{defaultLanguage}/{nameOfFile}";
    }

    /// <summary>
    /// The long codes go first, so in "zh-Hans-HK" the script beats the region. "zh-TW" has no
    /// script and becomes "zh-Hant", "pt-PT" becomes "pt", and an empty tag stays empty, which
    /// CurrentLanguage turns into English.
    /// </summary>
    private static string Shorten(string tag) =>
        _longCodes.FirstOrDefault(tag.Contains)
        ?? (_traditionalRegions.Any(tag.Matches) ? "zh-Hant" : string.Concat(tag.Take(2)));
}
