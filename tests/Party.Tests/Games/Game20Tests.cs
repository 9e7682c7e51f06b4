/*
 * Checks the balloon game through presses, releases and losses of focus. The balloon in play is
 * looked up anew each time, because it changes from turn to turn and is null between turns. Press
 * waits until that balloon can be touched and leaves the finger down, so a test has to lift it or
 * let the balloon burst.
 */
using Party.Games.Game20Balloons;
using Party.Shell.FinalPopup;
using Playtest.Bots;

namespace Party.Tests.Games;

public class Game20Tests
{
    private static Game20Controller Game => Stage.Find<Game20Controller>()!;

    private static BaloonsController? Balloon => Game.baloonControllers.Find(balloon => balloon.IsRunning);

    [Fact]
    public void Losing_focus_stops_neither_the_way_in_nor_the_flight_and_no_hint_follows_a_flight()
    {
        using var run = HeadlessRun.StartIn("Game20");
        for (var sent = 0; sent < 3; sent++)
        {
            run.WaitUntil(() => Balloon is not null);
            // Focus is lost twice per turn: here, before the press, and again a second after the
            // release.
            LookAway(run);
            Press(run);
            // The balloon is let go once it reports danger, which is before it bursts.
            run.WaitUntil(() => Balloon!._danger);
            run.Finger.Up();
            run.Wait(1);
            LookAway(run);
            run.WaitUntil(() => Balloon is null, seconds: 2);
            Assert.False(Game.Countdown.IsRunning);
        }

        run.WaitUntil(() => FinalPopupController.Instance!.IsShowing, seconds: 1.5f);
    }

    [Fact]
    public void A_balloon_held_too_long_bursts_and_stays_in_the_game()
    {
        using var run = HeadlessRun.StartIn("Game20");
        Press(run);
        var balloon = Balloon!;
        run.WaitUntil(() => balloon.skeleton.Current()?.Name == "boom");
        LookAway(run);
        run.WaitUntil(() => Balloon is null, seconds: 1.1f);

        // A burst balloon has to stay in the list, unlike one that has flown.
        Assert.Contains(balloon, Game.baloonControllers);
        Assert.Equal("pucka", balloon.skeleton.AttachmentIn("pucka"));
        // No looping effect may go on sounding after the burst.
        Assert.DoesNotContain(Mixer.Playbacks, sound => sound is { IsPlaying: true, Loop: true, Channel: SoundChannel.Sounds });
    }

    [Fact]
    public void Short_taps_add_up_to_a_flight()
    {
        using var run = HeadlessRun.StartIn("Game20");
        for (var taps = 0; taps < 4; taps++)
        {
            Press(run);
            // Four holds of a tenth of a second come to about 0.4 seconds, which must be enough
            // when added up.
            run.Wait(0.1f);
            run.Finger.Up();
        }

        run.WaitUntil(() => Game.baloonControllers.Count == 3, seconds: 3);
    }

    [Fact]
    public void An_animal_whose_wriggle_was_cut_short_can_be_tickled_again()
    {
        using var run = HeadlessRun.StartIn("Game20");
        var tickle = Move.Tap(Game.animals[0].Node);
        run.WaitUntil(() => Balloon?._collider.Enabled == true);
        tickle.Perform(run);
        // While the animal wriggles it can't be tapped; pressing the balloon then cuts the wriggle
        // short and must make it tappable again.
        Assert.False(tickle.IsPossible);

        Press(run);
        run.Wait(0.2f);

        Assert.True(tickle.IsPossible);
    }

    [Fact]
    public void Leaving_during_a_fright_ends_it()
    {
        using var run = HeadlessRun.StartIn("Game20");
        // Fetched while the game is loaded, since the controller can't be looked up in the gallery
        // afterwards.
        var gasp = Game.animals[0].dangerSound!;
        Press(run);
        run.WaitUntil(() => Mixer.Find(gasp) is not null);

        Stage.Load("Gallery");
        run.WaitForScene("Gallery");

        Assert.False(run.TryWaitUntil(() => Mixer.Find(gasp)?.IsPlaying == true, 5));
    }

    private static void Press(HeadlessRun run)
    {
        // A press before the collider is enabled would miss the balloon.
        run.WaitUntil(() => Balloon?._collider.Enabled == true);
        run.Finger.Down(Finger.Over(Balloon!.Node));
    }

    private static void LookAway(HeadlessRun run)
    {
        run.App.SetFocus(false);
        run.Wait(0.1f);
        run.App.SetFocus(true);
    }
}
