/*
 * Checks when RateUs asks for a rating and what it stores, by driving it inside a headless run.
 * Most tests start a scene and use the RateUs instance found there; one adds its own to an empty
 * scene so that a stored time can be planted first. FailingReview replaces the store's review and
 * counts the requests, and the Amazon test follows the app's own alert through to the opened link.
 */
using Party.Boot;
using Party.Prompts.Rating;
using Party.Shell.FinalPopup;
using Quorvik.AlertBuilder;
using Quorvik.Utils.Environment;

namespace Party.Tests.Prompts;

public sealed class RateUsTests
{
    private const string TimeKey = RateUs.RateUsDialoguePreferencesKey_LastShownTime;

    [Fact]
    public void It_asks_after_two_games_and_then_after_twenty_and_three_days()
    {
        using var run = HeadlessRun.StartIn("Gallery");
        var review = new FailingReview();
        // The review stays in place across the scene loads in Visit, which the rising count relies
        // on.
        RateUs.instance!.review = review;

        // The visits run left to right and build on each other. Counting from the first request,
        // the third has 20 games but only 2 days, and the fourth has 3 days but only 19 games; one
        // more game then meets both limits.
        Assert.Equal([0, 1, 1, 1], [Visit(games: 1), Visit(games: 1), Visit(games: 20, days: 2), Visit(games: -1, days: 1)]);
        Assert.Equal(2, Visit(games: 1));
        Assert.Equal(0, RateUs.instance.GetScore());

        int Visit(int games, int days = 0)
        {
            RateUs.instance!.IncreamentScore(games);
            run.Time.Advance(TimeSpan.FromDays(days));
            Stage.Load("Gallery");
            run.Wait(0.1f);
            return review.Requests;
        }
    }

    [Fact]
    public void The_end_pop_up_counts_the_game()
    {
        using var run = HeadlessRun.StartIn($"Game{GameList.All[0].Number}");
        FinalPopupController.Instance!.StartAnimation(null);
        Assert.Equal(1, RateUs.instance!.GetScore());
    }

    /// <summary>
    /// Empty text counts as no earlier showing. The last value is 1,327,599 seconds, over fifteen
    /// days, later than the third, yet it lets the pop-up show while the third holds it back.
    /// </summary>
    [Theory]
    [InlineData("", true, false)]
    [InlineData("abc", false, true)]
    [InlineData("1898672400", false, false)] // Tomorrow.
    [InlineData("1899999999", true, false)]
    public void An_odd_stored_time_is_survived(string stored, bool shown, bool error)
    {
        using var run = HeadlessRun.StartEmpty();
        Preferences.SetString(TimeKey, stored);
        Stage.Scene.Root.AddChildWith(new RateUs()).ShowRateUsPopup(isCounter: true);

        Assert.Equal((shown, error), (Preferences.Has(RateUs.RateUsDialoguePreferencesKey_Rated), run.Errors.Any()));
        // The current time is written after a showing and also over unreadable text; a readable
        // time that blocks the pop-up stays untouched.
        Assert.Equal(shown || error ? $"{Clock.UtcNow.ToUnixTimeSeconds()}" : stored, Preferences.GetString(TimeKey));
    }

    [Fact]
    public void For_Amazon_our_own_alert_leads_to_the_store()
    {
        var settings = new AppSettings { Store = "Amazon", Links = new() { StorePage = "https://store.test/{id}" } };
        using var run = HeadlessRun.StartIn("Gallery", new() { Language = "uk", Launch = new() { Settings = settings } });
        RateUs.instance!.ShowRateUsPopup(isCounter: false);
        // The alert comes with a delay: absent after 0.9 seconds, present after 1.9.
        run.Wait(0.9f);
        Assert.Null(Stage.Find<AlertPanel>());

        run.Wait(1);
        var panel = Stage.Find<AlertPanel>()!;
        Assert.Equal("Подобається Quorvik Party?", panel.titleText!.Text);
        Assert.EndsWith("Amazon.", panel.messageText!.Text);
        run.Finger.Tap(panel.positiveButton!.Node);
        run.Wait(1);
        Assert.Equal("https://store.test/com.quorvik.party", Assert.Single(run.Device.OpenedLinks).AbsoluteUri);
    }

    /// <summary>
    /// Completes at once with an error text, so the tests show that a failed request still counts
    /// as having asked.
    /// </summary>
    private sealed class FailingReview : IStoreReview
    {
        public int Requests { get; private set; }

        public Task<string?> RequestAsync()
        {
            Requests++;
            return Task.FromResult<string?>("Unavailable");
        }
    }
}
