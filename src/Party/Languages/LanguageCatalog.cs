/*
 * Lists the app's languages and supplies their texts. Install hands the list and ReadTerms to the
 * Localiser, so that it can ask for a language's terms. An entry's code names its file and has to
 * match it, as pt-BR does with terms/pt-BR.json, while its aliases play no part in the path. A
 * missing or damaged file gives an empty set of terms.
 */
using System.Text.Json;

namespace Party.Languages;

/// <summary>The languages that the app speaks. The texts of each are in <c>terms/CODE.json</c>.</summary>
public static class LanguageCatalog
{
    /// <summary>A language may name a font family under this term. Without one, the engine picks a face.</summary>
    public const string FontTerm = "font";

    /// <summary>The aliases are the other spellings and tags that devices, servers and text tables use.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        Named("ar", "Arabic") with { IsRightToLeft = true },
        Named("bg", "Bulgarian", "Bulgariaa"),
        Named("ca", "Catalan"),
        Named("zh-CN", "Chinese (Simplified)", "Chinese-Simplified", "ChineseSimplified", "Chinese", "zh", "zh-Hans"),
        Named("zh-TW", "Chinese (Traditional)", "Chinese-Traditional", "ChineseTraditional", "zh-Hant", "zh-HK", "zh-MO"),
        Named("hr", "Croatian", "SerboCroatian"),
        Named("cs", "Czech"),
        Named("da", "Danish"),
        Named("nl", "Dutch"),
        Named("en", "English", "English (United States)", "English (United Kingdom)"),
        Named("et", "Estonian"),
        Named("fi", "Finnish"),
        Named("fr", "French"),
        Named("de", "German"),
        Named("el", "Greek"),
        Named("he", "Hebrew", "iw") with { IsRightToLeft = true },
        Named("hi", "Hindi"),
        Named("hu", "Hungarian"),
        Named("id", "Indonesian", "in"),
        Named("it", "Italian"),
        Named("ja", "Japanese"),
        Named("ko", "Korean"),
        Named("lt", "Lithuanian"),
        Named("lv", "Latvian"),
        Named("ms", "Malay", "Malayalam"),
        Named("nb", "Norwegian", "no", "nn"),
        Named("pl", "Polish"),
        Named("pt", "Portuguese", "Portuguese (Portugal)"),
        Named("pt-BR", "Portuguese (Brazil)", "Portuguese-Brazil"),
        Named("ro", "Romanian"),
        Named("ru", "Russian"),
        Named("sr", "Serbian"),
        Named("sk", "Slovak"),
        Named("sl", "Slovenian"),
        Named("es", "Spanish"),
        Named("sv", "Swedish"),
        Named("th", "Thai"),
        Named("tl", "Tagalog", "Filipino", "Fillipino", "fil"),
        Named("tr", "Turkish"),
        Named("uk", "Ukrainian"),
        Named("vi", "Vietnamese"),
    ];

    /// <summary>Hands the languages to the <see cref="Localiser"/>, which starts in English.</summary>
    public static void Install() => Localiser.Install(All, ReadTerms);

    private static Dictionary<string, string> ReadTerms(Language language)
    {
        var path = $"Languages/terms/{language.Code}.json";
        // A language without a file leaves no log entry, unlike a damaged file below.
        if (!BuiltIn.Assets.Has(path)) return [];

        try
        {
            // A file that holds just the JSON word null deserialises to null, hence the fallback.
            // Keys are case-sensitive, and when one occurs twice the later value wins.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(BuiltIn.Assets.Text(path)) ?? [];
        }
        catch (JsonException error)
        {
            // One bad value costs the whole file: a number where a text belongs, such as {"font":
            // 5}, also raises JsonException. Exceptions of other types pass on to the caller.
            Log.Error($"{path} is damaged, so its texts are not used: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Without aliases the params array is empty, not null, as for Danish.
    /// </summary>
    private static Language Named(string code, string name, params string[] aliases) => new(code, name) { Aliases = aliases };
}
