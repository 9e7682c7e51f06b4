/*
 * Turns the device's language tag into a SupportedLanguage and that into the name by which the
 * localiser selects it. OnFirstFrame calls GetSupportedLanguage, which searches languageMapping,
 * and passes the result on through GetLanguageName. GetSupportedLanguage only reads and logs, so
 * it can be called alone without changing the current language.
 */
using QVToolkitUtilities.NativeBindings;
using static Party.Languages.LocaleHelper.SupportedLanguage;

namespace Party.Languages;

/// <summary>Makes the device's language the current one on its first frame.</summary>
public sealed class LocaleHelper : Component
{
    // Of two keys that are equally specific the earlier wins, so a script goes before a region.
    private static readonly (string Key, SupportedLanguage Language)[] languageMapping =
    [
        ("en-US", EnglishUS), ("ru", Russian), ("ar", Arabic), ("bg", Bulgarian), ("ca", Catalan),
        ("zh-Hans", ChineseSimplified), ("zh-Hant", ChineseTraditional), ("hr", Croatian), ("cs", Czech), ("da", Danish),
        ("nl", Dutch), ("en-GB", EnglishUK), ("et", Estonian), ("fil", Filipino), ("fi", Finnish), ("fr", French),
        ("de", German), ("el", Greek), ("he", Hebrew), ("hi", Hindi), ("hu", Hungarian), ("id", Indonesian), ("it", Italian),
        ("ja", Japanese), ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian), ("ms", Malay), ("no", Norwegian),
        ("nb", Norwegian), ("pl", Polish), ("pt", PortuguesePT), ("pt-PT", PortuguesePT), ("pt-BR", PortugueseBR),
        ("ro", Romanian), ("sr", Serbian), ("sk", Slovak), ("sl", Slovenian), ("es", Spanish), ("sv", Swedish), ("th", Thai),
        ("tr", Turkish), ("uk", Ukrainian), ("vi", Vietnamese), ("zh-TW", ChineseTraditional), ("zh-HK", ChineseTraditional),
        ("zh-MO", ChineseTraditional), ("zh", ChineseSimplified),
    ];

    /// <summary>
    /// The names matter beyond this enum: GetLanguageName passes those without a case of their own
    /// on as text, so renaming Russian would change the name that is selected. Undefined stands in
    /// no row of the table and is named like EnglishUS.
    /// </summary>
    public enum SupportedLanguage
    {
        EnglishUS, Russian, Arabic, Bulgarian, Catalan, ChineseSimplified, ChineseTraditional, Croatian, Czech, Danish,
        Dutch, EnglishUK, Estonian, Filipino, Finnish, French, German, Greek, Hebrew, Hindi, Hungarian, Indonesian, Italian,
        Japanese, Korean, Latvian, Lithuanian, Malay, Norwegian, Polish, PortuguesePT, PortugueseBR, Romanian, Serbian,
        Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese, Undefined,
    }

    public static SupportedLanguage GetSupportedLanguage()
    {
        var tag = MyNativeBindings.GetPrefferedLanguage();
        Log.Info($"!!!MyNativeBindings.GetPrefferedLanguage(): {tag}");
        // Keys with a hyphen are tried first, so that "pt-BR" gets its chance before the plain
        // "pt", which stands earlier in the table. The sort is stable, so within both groups the
        // table's order holds: "zh-Hans" is tried before "zh-TW".
        foreach (var (key, language) in languageMapping.OrderByDescending(entry => entry.Key.Contains('-')))
        {
            if (!tag.Matches(key)) continue;

            Log.Info($"key: {key} : {tag}");
            return language;
        }

        // Reached when no key matches, so the caller gets a real language and not Undefined.
        return EnglishUS;
    }

    protected override void OnFirstFrame()
    {
        var language = GetSupportedLanguage();
        Log.Info($"!!!Language Detected: {language}");
        SetLexoLocalizationLanguage(language);
        // Reads the name back from the localiser, so the log shows what is current after the
        // selection, not what was asked for.
        Log.Info($"!!!LocalizationManager.CurrentLanguage: {Localiser.Current.Name}");
    }

    private static void SetLexoLocalizationLanguage(SupportedLanguage language) => Localiser.Select(GetLanguageName(language));

    private static string GetLanguageName(SupportedLanguage language) => language switch
    {
        EnglishUS or Undefined => "English (United States)",
        EnglishUK => "English (United Kingdom)",
        ChineseSimplified => "Chinese (Simplified)",
        ChineseTraditional => "Chinese (Traditional)",
        PortuguesePT => "Portuguese (Portugal)",
        PortugueseBR => "Portuguese (Brazil)",
        _ => language.ToString(),
    };
}
