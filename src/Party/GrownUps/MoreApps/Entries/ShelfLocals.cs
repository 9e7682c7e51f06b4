using Party.Languages;

namespace Quorvik.MoreApps;

/// <summary>The words on an entry's button and on the big banner, by language code.</summary>
public static class ShelfLocals
{
    private static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> _rows =
        TextTable.ReadByCode("GrownUps/MoreApps/Entries/shelf-texts.json");

    public static IReadOnlyDictionary<string, string> openLocalization { get; } = Column("open");

    public static IReadOnlyDictionary<string, string> getNowLocalization { get; } = Column("get-now");

    public static IReadOnlyDictionary<string, string> featuredLocalization { get; } = Column("featured");

    /// <summary>The Arabic row is stored as it is to be seen, from left to right.</summary>
    public static bool IsInDisplayOrder => Localiser.Current.Code == "ar";

    public static string GetDefaultLanguageOpen() => InCurrentLanguage(openLocalization);

    public static string GetDefaultLanguageGetNow() => InCurrentLanguage(getNowLocalization);

    public static string GetDefaultLanguageFeatured() => InCurrentLanguage(featuredLocalization);

    private static Dictionary<string, string> Column(string key) =>
        _rows.Where(row => row.Value.ContainsKey(key)).ToDictionary(row => row.Key, row => row.Value[key]);

    private static string InCurrentLanguage(IReadOnlyDictionary<string, string> texts) =>
        texts.GetValueOrDefault(Localiser.Current.Code) ?? texts[Language.English.Code];
}
