using System.Text.Json;

namespace Party.Languages;

/// <summary>Reads a built-in file that holds a row of texts for each language code.</summary>
public static class TextTable
{
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> ReadByCode(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, IReadOnlyDictionary<string, string>>>(BuiltIn.Assets.Text(path))!;

    /// <summary>Each row can be found by its language's code, name or any alias, in any case.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Read(string path)
    {
        var rows = ReadByCode(path);
        var named =
            from language in LanguageCatalog.All
            where rows.ContainsKey(language.Code)
            from name in language.Aliases.Append(language.Code).Append(language.Name)
            select (name, rows[language.Code]);
        return named.ToDictionary(StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The English text stands in for a language that has no row, and for a text that its row lacks.</summary>
    public static string Text(
        this IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> table, string language, string key) =>
        table.GetValueOrDefault(language)?.GetValueOrDefault(key) ?? table[Language.English.Code][key];
}
