/*
 * Loads the reminder texts of each language once and names the keys of the two messages that
 * NotificationController posts.
 */
using Party.Languages;

namespace Party.Prompts.Notifications;

public static class NotificationLocalizedTexts
{
    public const string Instant = "instant-message";
    public const string Later = "later-message";

    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> textsByLanguage =
        TextTable.Read("Prompts/Notifications/notification-texts.json");
}
