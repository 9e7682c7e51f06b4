/*
 * Checks when the main menu offers the theme and how long the answer lasts. The runs of one test
 * share _folder, so a choice stored by one is read by the next, while each test case gets a folder
 * of its own. OpenMenu sets the event key and, if asked, its end. In the expected values 1 is
 * accepted, 0 declined and -1 no choice.
 */
using Party.GrownUps.Theme;
using Quorvik.orrim_utils.QuitGameScreen;

namespace Party.Tests.GrownUps;

public sealed class ThemeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("theme-").FullName;

    private static ThematicPopUp PopUp => ThematicPopUp.Instance!;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("accept", 1)]
    [InlineData("decline", 0)]
    [InlineData("close", -1)]
    [InlineData("blackout", -1)]
    [InlineData("back key", -1)]
    public void The_theme_is_offered_once_a_run_until_a_choice_is_made(string answer, int choice)
    {
        using (var run = OpenMenu("spring"))
        {
            Assert.True(PopUp.IsPopupShowed);
            if (answer == "back key") run.PressBackKey();
            else if (answer == "blackout") run.Finger.Tap((20, 20));
            else run.Finger.Tap(ButtonFor(answer).Node);
            run.Wait(1);
            // The quit pop-up must stay closed as well, so the back key closes the offer without
            // also being taken as a wish to quit.
            Assert.False(PopUp.IsInView || QuitGamePopup.Instance!.IsPopupShowed);

            // Loading the menu again within the run brings no second offer, even if no choice was
            // made.
            Stage.Load("MainMenu");
            run.Wait(1);
            Assert.False(PopUp.IsInView);
        }

        using var next = OpenMenu("spring");
        Assert.Equal((choice, choice == -1), (ThematicMode.GetCachedChoice(), PopUp.IsPopupShowed));
    }

    /// <summary>
    /// Null means no end, and 0 means that the event ends just as the run starts. An accepted
    /// spring then reads as 0, while a new key with time left forgets the choice and offers again.
    /// </summary>
    [Theory]
    [InlineData("spring", 1, 1, false)]
    [InlineData("spring", null, 1, false)]
    [InlineData("spring", 0, 0, false)]
    [InlineData("summer", 1, -1, true)]
    [InlineData("summer", 0, 0, false)]
    [InlineData("", null, -1, false)]
    public void A_choice_lasts_only_as_long_as_its_event(string key, int? minutesLeft, int choice, bool offered)
    {
        // The first run is closed before the second opens the same folder.
        using (OpenMenu("spring")) ThematicMode.EnableThematicMode();

        using var run = OpenMenu(key, minutesLeft);
        Assert.Equal((choice, offered), (ThematicMode.GetCachedChoice(), ThematicPopUp.Instance?.IsInView == true));
    }

    [Fact]
    public void Accepting_during_the_slide_stores_the_choice_and_leaves_the_panel_up()
    {
        // A quarter of a second, against the usual one, lets the tap land while the panel still
        // slides in.
        using var run = OpenMenu("spring", settle: 0.25f);
        run.Finger.Tap(PopUp._acceptButton.Node);
        run.Wait(1);

        Assert.True(ThematicMode.IsThematicModeEnabled());
        Assert.True(PopUp.IsPopupShowed);
    }

    private static UiButton ButtonFor(string answer) => answer switch
    {
        "accept" => PopUp._acceptButton,
        "decline" => PopUp._declineButton,
        _ => PopUp._closeButton,
    };

    private HeadlessRun OpenMenu(string key, int? minutesLeft = null, float settle = 1)
    {
        var options = new RunOptions { DataFolder = _folder };
        // Counted from the simulated start time and not from the real clock. The "s" format is
        // sortable and carries no offset.
        var end = minutesLeft is { } left ? options.StartTime.DateTime.AddMinutes(left).ToString("s") : "";
        var settings = new AppSettings { Theme = new() { Key = key, End = end } };
        var run = HeadlessRun.StartIn("MainMenu", options with { Launch = new() { Settings = settings } });
        run.Wait(settle);
        return run;
    }
}
