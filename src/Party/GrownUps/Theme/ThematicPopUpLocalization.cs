namespace Party.GrownUps.Theme;

/// <summary>What the theme's pop-up says.</summary>
public sealed record ThematicPopUpLocalization
{
    public ThematicPopUpLocalizationTerms PopupLocalizationTerms { get; init; } = new();
}

/// <summary>There are no terms for fonts: a label finds the face for its script by itself.</summary>
public sealed record ThematicPopUpLocalizationTerms(
    string HeaderTitleText = "thematic-pop-up-header-title", string BottomTitleText = "thematic-pop-up-bottom-title");
