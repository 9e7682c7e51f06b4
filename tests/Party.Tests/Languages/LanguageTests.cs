/*
 * Checks that device tags and stored names lead to the right language and that each language has
 * its full set of texts. Three views have to agree: the enum of LocaleHelper, the name in Locale
 * and the code in Localiser. The table and term tests walk LanguageCatalog.All with English as the
 * yardstick, so a language added there is checked without a change here.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Party.Languages;
using Party.Prompts.Notifications;
using Party.Prompts.Rating;
using static Party.Languages.LocaleHelper.SupportedLanguage;

namespace Party.Tests.Languages;

public sealed class LanguageTests
{
    /// <summary>
    /// The region matters only for some languages: en-GB and en-CA differ in the enum but share
    /// name and code, and pt-AO is European Portuguese. For Chinese the script beats the region, so
    /// zh-Hans-HK is simplified while zh-HK is traditional. An unknown or empty tag falls back to
    /// US English.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", Russian, "russian", "ru")]
    [InlineData("fr-CA", French, "french", "fr")]
    [InlineData("en-CA", EnglishUS, "english", "en")]
    [InlineData("en-GB", EnglishUK, "english", "en")]
    [InlineData("es-AR", Spanish, "spanish", "es")]
    [InlineData("pt-BR", PortugueseBR, "portuguese-brazil", "pt-BR")]
    [InlineData("pt-AO", PortuguesePT, "portuguese", "pt")]
    [InlineData("zh-CN", ChineseSimplified, "chinese-simplified", "zh-CN")]
    [InlineData("zh-Hans-HK", ChineseSimplified, "chinese-simplified", "zh-CN")]
    [InlineData("zh-TW", ChineseTraditional, "chinese-traditional", "zh-TW")]
    [InlineData("zh-HK", ChineseTraditional, "chinese-traditional", "zh-TW")]
    [InlineData("zh-MO", ChineseTraditional, "chinese-traditional", "zh-TW")]
    [InlineData("fil-PH", Filipino, "fillipino", "tl")]
    [InlineData("bg-BG", Bulgarian, "bulgarian", "bg")]
    [InlineData("sw", EnglishUS, "english", "en")]
    [InlineData("", EnglishUS, "english", "en")]
    public void Start_up_and_both_helpers_agree_on_the_device_language(
        string tag, LocaleHelper.SupportedLanguage supported, string name, string code)
    {
        using var run = HeadlessRun.Start(new RunOptions { Language = tag });
        run.Wait(0.1f);
        Assert.Equal(supported, LocaleHelper.GetSupportedLanguage());
        Assert.Equal((name, code), (Locale.CurrentLanguage, Localiser.Current.Code));

        // Moves away from the device language first. Otherwise the last check would pass even if
        // the added LocaleHelper did nothing.
        Localiser.Select("de");
        Stage.Scene.Root.AddChildWith(new LocaleHelper());
        run.Step();
        Assert.Equal(code, Localiser.Current.Code);
    }

    /// <summary>
    /// Names, codes and older spellings all count, and so do neighbours: nn-NO finds nb, and
    /// Malayalam finds ms.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "Chinese-Simplified|Chinese (Simplified)|chinese-simplified|zh|zh-Hans|zh-Hans-HK")]
    [InlineData("zh-TW", "Chinese-Traditional|Chinese (Traditional)|zh-Hant|zh-Hant-TW|zh-HK|zh-MO")]
    [InlineData("pt", "Portuguese (Portugal)|pt-PT")]
    [InlineData("pt-BR", "Portuguese-Brazil|Portuguese (Brazil)|portuguese-brazil")]
    [InlineData("en", "English (United States)|English (United Kingdom)|en-US|en-GB")]
    [InlineData("tl", "Tagalog|Filipino|Fillipino|fillipino|fil|fil-PH")]
    [InlineData("bg", "Bulgarian|Bulgariaa")]
    [InlineData("ms", "Malay|Malayalam|malayalam")]
    [InlineData("he", "Hebrew|iw")]
    [InlineData("id", "Indonesian|in")]
    [InlineData("nb", "Norwegian|no|nn-NO")]
    public void Every_spelling_of_a_language_finds_it(string code, string spellings)
    {
        using var run = HeadlessRun.StartEmpty();
        LanguageCatalog.Install();
        // A spelling that is not found gives null, which fails against the code.
        Assert.All(spellings.Split('|'), spelling => Assert.Equal(code, Localiser.Find(spelling)?.Code));
    }

    [Fact]
    public void A_stored_code_wins_and_a_picture_that_it_lacks_is_the_English_one()
    {
        using var run = HeadlessRun.StartEmpty();
        var sample = new LocaleSample { tempImage = new UiImage() };
        sample.OnButtonPressed("iw");

        // The code is stored just as it was pressed, "iw", and is still understood as Hebrew.
        Assert.Equal(("iw", "hebrew"), (Preferences.GetString("shord-code"), Locale.CurrentLanguage));
        // Hebrew has no picture of this name, so the path points into the English folder.
        Assert.Equal("localization/English/parental_gate_title", Locale.LocalizedPathForResources("parental_gate_title"));
        Assert.NotNull(sample.tempImage.Picture);
    }

    [Fact]
    public void Every_language_has_every_table_text_with_its_placeholders() => Assert.All(LanguageCatalog.All, language =>
    {
        // The common texts are keyed by language name, but the rating and reminder texts by code.
        // A new language needs an entry under the right key in all three.
        var (common, rateUs) = (LocalizedCommonTexts.textsByLanguage[language.Name], RateUsLocalization.Texts[language.Code]);
        Assert.Equal(LocalizedCommonTexts.textsByLanguage["english"].Keys, common.Keys);
        Assert.Equal(RateUsLocalization.Texts["en"].Keys, rateUs.Keys);
        var reminders = NotificationLocalizedTexts.textsByLanguage[language.Code];
        Assert.Equal(NotificationLocalizedTexts.textsByLanguage["en"].Keys, reminders.Keys);
        Assert.DoesNotContain("", common.Values.Concat(rateUs.Values).Concat(reminders.Values));
        // The exclamation mark has to come before the hash sign, with both on one line, since the
        // dot does not match a line break.
        Assert.Matches("!.*#", common["privacy-terms"]);
        Assert.Contains('#', rateUs["title"]);
        Assert.Contains('$', rateUs["description"]);
    });

    [Fact]
    public void Every_language_has_every_term_with_the_tags_and_placeholders_of_the_English_one()
    {
        using var run = HeadlessRun.Start();
        Assert.All(LanguageCatalog.All, language =>
        {
            Assert.Equal(Outline(Language.English), Outline(language));
            Assert.DoesNotContain(Localiser.TermsOf(language).Values, string.IsNullOrWhiteSpace);
        });

        // Reduces each term to its key and the parts that must survive translation, so "Hi
        // <b>{name}</b>" becomes "<b> {name} </b>" after the key. Their order counts, so a
        // translation that swaps two placeholders fails. The font term is left out, as it may
        // differ between languages.
        static IEnumerable<string> Outline(Language language) =>
            from term in Localiser.TermsOf(language)
            where term.Key != LanguageCatalog.FontTerm
            let kept = Regex.Matches(term.Value, @"<[^>]*>|\{[^}]*\}|--[a-z]+|Quorvik Party")
            select $"{term.Key}: {string.Join(' ', kept)}";
    }

    [Fact]
    public void Every_terms_file_is_sound_and_belongs_to_a_language() =>
        Assert.All(BuiltIn.Assets.Paths.Where(path => path.StartsWith("Languages/terms/", StringComparison.Ordinal)), path =>
        {
            // By default the last of two equal keys wins silently. This setting makes a repeated
            // term throw instead.
            var strict = new JsonSerializerOptions { AllowDuplicateProperties = false };
            Assert.NotEmpty(JsonSerializer.Deserialize<Dictionary<string, string>>(BuiltIn.Assets.Text(path), strict)!);
            // The file name is the code, as in "de.json" for "de", so a misspelt or leftover file
            // fails here.
            Assert.Contains(LanguageCatalog.All, language => language.Code == Path.GetFileNameWithoutExtension(path));
        });
}
