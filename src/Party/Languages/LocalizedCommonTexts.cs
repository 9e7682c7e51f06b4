namespace Party.Languages;

/// <summary>Everyday interface texts. In "privacy-terms", "!" is the privacy policy and "#" the terms of use.</summary>
public static class LocalizedCommonTexts
{
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> textsByLanguage =
        TextTable.Read("Languages/common-texts.json");
}
