/*
 * Holds a length of time as separate days, hours, minutes and seconds.
 */
namespace Party.Prompts.Notifications;

public sealed record NotificationSettings(int days, int hours, int minuts, int seconds);
