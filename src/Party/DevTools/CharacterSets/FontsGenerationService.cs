/*
 * Works in two steps: EditorUpdateFonts resolves a font for each language and groups the languages
 * by it, then EditorModifyStaticFonts merges the characters of each group's texts into one file
 * per font. Both steps read the same list of text sources. The second step works from
 * FontDataGroups alone, so it writes nothing until the groups are filled.
 */
using System.Text;
using Party.Languages;
using Party.Prompts.Notifications;
using Party.Prompts.Rating;

namespace Party.DevTools.CharacterSets;

/// <summary>The texts that one source has in a language, by term.</summary>
public delegate IReadOnlyDictionary<string, string>? TextSource(Language language);

/// <summary>Groups the languages by font, writes the characters that each font needs, and reports missing glyphs.</summary>
public sealed class FontsGenerationService : Component
{
    public bool _isCaseSensitive;
    public string _requiredSymbols = "@!#$%^&*(){}[]_+,-./0123456789;?ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    public string _termName = LanguageCatalog.FontTerm;

    /// <summary>
    /// The order matters to FontOf, which takes the font from the first source that names one.
    /// GetCharacters draws on all the sources, whatever their order.
    /// </summary>
    public List<TextSource> _languageAssets =
    [
        Localiser.TermsOf,
        language => LocalizedCommonTexts.textsByLanguage.GetValueOrDefault(language.Code),
        language => RateUsLocalization.Texts.GetValueOrDefault(language.Code),
        language => NotificationLocalizedTexts.textsByLanguage.GetValueOrDefault(language.Code),
    ];

    public static string Folder => Path.Combine(DataFiles.Folder, "character-sets");

    public FontDataGroup[] FontDataGroups { get; set; } = [];

    /// <summary>
    /// Leaves groups that are already there untouched, and with them any IsDynamic flag that was
    /// set.
    /// </summary>
    public void EditorTryUpdateFonts()
    {
        if (FontDataGroups is []) EditorUpdateFonts();
    }

    /// <summary>
    /// Replaces the whole array, so each group comes back with IsDynamic false.
    /// </summary>
    public void EditorUpdateFonts() => FontDataGroups =
    [
        .. Localiser.Languages
            .Select(language => new FontData(FontOf(language), language.Name))
            .GroupBy(pair => pair.Font, pair => pair.Language)
            .Select(group => new FontDataGroup(group.Key, [.. group])),
    ];

    public void EditorModifyStaticFonts()
    {
        // A file error ends the loop: sets written before it stay, and the fonts after it are not
        // reached.
        try
        {
            foreach (var group in FontDataGroups.Where(group => !group.IsDynamic && DataFiles.IsPlainName(group.Font)))
            {
                // Groups hold language names, which are looked up again here; a name that is no
                // longer found is dropped.
                var known = group.Languages.Select(Localiser.Find).OfType<Language>();
                ModifyStaticFont(group.Font, string.Concat(known.Select(GetCharacters)));
            }

            Log.Info($"The character sets are in {Folder}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"Could not write the character sets: {error.Message}");
        }
    }

    /// <summary>The font that the language names, or else the one that the engine would pick for its letters.</summary>
    private string FontOf(Language language)
    {
        // A source without the language, or without the font term, yields null, which OfType drops
        // so that the next source is asked.
        var named = _languageAssets
            .Select(source => source(language)?.GetValueOrDefault(_termName)).OfType<string>().FirstOrDefault();
        // A named font that is not installed gives the empty name instead of a substitute, which
        // gathers such languages in one group.
        return named is null ? Fonts.FamilyFor(GetCharacters(language)) : Fonts.IsInstalled(named) ? named : "";
    }

    private string GetCharacters(Language language) =>
        LexoLocUtilities.GetCharacters(_languageAssets.SelectMany(source => source(language)?.Values ?? []), _isCaseSensitive);

    /// <summary>A set never loses a character that it held before.</summary>
    private void ModifyStaticFont(string font, string characters)
    {
        var file = Path.Combine(Folder, $"{font}.txt");
        var before = File.Exists(file) ? File.ReadAllText(file) : "";
        // The old content goes first and Distinct keeps first occurrences, so known characters
        // hold their place and new ones follow. An old "ab" with texts using "bc" begins "abc",
        // and the required symbols not yet present come after.
        var wanted = before + characters + _requiredSymbols;
        // Works on runes, so a character outside the basic plane counts once and is not split.
        // Control characters such as line breaks are dropped, even those already in the file.
        Rune[] after = [.. wanted.EnumerateRunes().Where(each => !Rune.IsControl(each)).Distinct()];
        DataFiles.Write(file, string.Concat(after));
        Log.Info($"{font}: Characters count changed from {before.EnumerateRunes().Count()} to {after.Length}");

        // Splits what the font itself lacks by whether CanDraw accepts it. A lookup gives an empty
        // sequence for an absent key, so both sides can be read without a check.
        var lacking = after.Where(each => !Fonts.Covers(font, each.ToString())).ToLookup(each => Fonts.CanDraw(each.Value));
        if (lacking[true].Any()) Log.Info($"{font}: {lacking[true].Count()} characters come from other fonts");
        if (lacking[false].Any()) Log.Warning($"{font}: no installed font has {string.Concat(lacking[false])}");
    }
}
