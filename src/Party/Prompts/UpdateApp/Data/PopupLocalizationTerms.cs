/*
 * Holds the translation keys that the update pop-up is given; each has a default, so a caller
 * names only those it wants to change.
 */
using Party.Languages;

namespace Quorvik.UpdateApp.Data;

public sealed record PopupLocalizationTerms(
    string MainTitleForceText = "force-app-main-title-force",
    string MainTitleSoftText = "force-app-main-title-soft",
    string SecondTitleText = "force-app-second-title",
    string ButtonNowText = "force-app-button-now",
    string ButtonLaterText = "force-app-button-later",
    string ButtonCloseText = "force-app-button-close",
    string FontTerm = LanguageCatalog.FontTerm);
