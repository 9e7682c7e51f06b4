using Party.Languages;
using Quorvik.Utils.Environment;

namespace Party.Prompts.Rating;

/// <summary>The texts of the rate-us alert, in the language that was current when the first of them was asked for.</summary>
public static class RateUsLocalization
{
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Texts =
        TextTable.Read("Prompts/Rating/rate-us-texts.json");

    private static readonly RunLocal<string> currentLanguageShortCode = new(() => Localiser.Current.Code);

    public static string GetDefaultLanguageRateUsTitle() => Text("title").Replace("#", Context.ProductName);

    public static string GetDefaultLanguageRateUsDescription() => Text("description").Replace("$", "Amazon");

    public static string GetDefaultLanguageRateUsNow() => Text("now");

    public static string GetDefaultLanguageRateUsLater() => Text("later");

    private static string Text(string key) => Texts.Text(currentLanguageShortCode.Value, key);
}
