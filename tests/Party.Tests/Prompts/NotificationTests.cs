/*
 * Checks the reminders that are scheduled when the app is minimised, by reading the schedule file
 * and moving the simulated clock. Restoring the app empties the schedule. Quitting leaves the file
 * in place, but nothing is shown.
 */
using System.Text.Json;
using Party.Prompts.Notifications;

namespace Party.Tests.Prompts;

public sealed class NotificationTests
{
    private const string English = "The adventures of Quorvik and his friends are waiting for you.";

    private static Reminder[] Scheduled => JsonSerializer.Deserialize<Reminder[]>(File.ReadAllText(Reminders.ScheduleFile))!;

    [Fact]
    public void A_minimised_app_invites_on_day_three_and_every_fourth_day_after_until_it_is_restored()
    {
        using var run = HeadlessRun.Start();
        Assert.Equal(1, Preferences.GetInt("REQUESTED"));
        Assert.Contains("channel_id", File.ReadAllText(Reminders.ChannelFile));

        run.App.SetPaused(true);
        // Each element moves the clock on by one day and gives the total shown so far, which rises
        // on days 3, 7 and 11.
        Assert.Equal([0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3], Enumerable.Range(1, 11).Select(_ => ShownAfter(days: 1)));
        Assert.Equal((null, English), run.Device.Notifications[0]);
        Assert.Equal("Quorvik and his friends are waiting for you", run.Device.Notifications[2].Text);

        run.App.SetPaused(false);
        Assert.Empty(Scheduled);
        // The count stays at the three from before, so thirty more days bring nothing new.
        Assert.Equal(3, ShownAfter(days: 30));

        int ShownAfter(int days)
        {
            run.Time.Advance(TimeSpan.FromDays(days));
            return run.Device.Notifications.Count;
        }
    }

    /// <summary>
    /// A language without a text falls back to English, and Malayalam gets the Malay one. The
    /// schedule and the direct lookup must agree.
    /// </summary>
    [Theory]
    [InlineData("sw", English)]
    [InlineData("pl", "Przygody Quorvika i jego przyjaciół czekają na Ciebie.")]
    [InlineData("pt-BR", "O Quorvik está te convidando para jogar!")]
    [InlineData("Malayalam", "Quorvik mengajak anda untuk bermain dengannya!")]
    public void The_message_is_in_the_current_language_or_else_in_English(string language, string expected)
    {
        using var run = HeadlessRun.Start(new() { Language = language });
        run.App.SetPaused(true);
        Assert.Equal(expected, Scheduled[0].Text);
        Assert.Equal(expected, NotificationController.GetLocalizedText(NotificationLocalizedTexts.Instant, language));
    }

    [Fact]
    public void Quitting_keeps_the_schedule_but_shows_nothing()
    {
        using var run = HeadlessRun.Start();
        // Taken while the app still runs, since the file is read after it has quit.
        var file = Reminders.ScheduleFile;
        run.App.Dispose();
        run.Time.Advance(TimeSpan.FromDays(30));

        Assert.Contains(English, File.ReadAllText(file));
        Assert.Empty(run.Device.Notifications);
    }
}
