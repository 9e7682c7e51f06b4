/*
 * Plays the Game25 scene without a window and checks the sparkle at each touch, the pause before a
 * rubbed hat is judged, and a key press that starts the countdown only with Dev on. The two
 * rubbing tests get their hat from StartRubbing, which returns once a ProgressShower is on stage.
 * Each test disposes its own run.
 */
using Party.Boot;
using Party.Games.Game25Hats;
using Playtest.Bots;
using Playtest.Bots.Games;

namespace Party.Tests.Games;

public class Game25Tests
{
    [Fact]
    public void Every_touch_that_rubs_gets_its_sparkle()
    {
        using var run = StartRubbing(out var hat);
        foreach (var x in new[] { -1.5f, 1.5f })
        {
            run.Finger.Tap(Move.OnScreen((x, 0)));
            Assert.True(hat.startTouch.IsPlaying);
            Assert.Equal(x, hat.startTouch.Node.Position.X, 0.01f);
            run.Wait(2);
        }
    }

    [Fact]
    public void A_rubbed_hat_is_judged_only_after_a_second_with_no_finger_down()
    {
        using var run = StartRubbing(out var hat);
        new Game25Bot().RightMoves().Last().Perform(run);
        run.Wait(0.8f);
        // This touch breaks off the pause at 0.8 s, so the count must begin again when the finger
        // lifts: 0.8 s later the hat still runs, and at 1.1 s it has been judged.
        run.Finger.Down(Move.OnScreen((0, -4)));
        run.Wait(2);
        run.Finger.Up();
        run.Wait(0.8f);
        Assert.True(hat.IsRunning);

        run.Wait(0.3f);
        Assert.False(hat.IsRunning);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_keyboard_works_only_for_a_developer(bool dev)
    {
        using var run = HeadlessRun.StartIn("Game25", new RunOptions { Launch = new LaunchOptions { Dev = dev } });
        Keys.Report('f');
        run.Step();

        Assert.Equal(dev, Stage.Find<Game25Controller>()!.Countdown.IsRunning);
    }

    private static HeadlessRun StartRubbing(out ProgressShower hat)
    {
        var run = HeadlessRun.StartIn("Game25");
        run.WaitUntil(() => Stage.Find<ProgressShower>() is not null);
        hat = Stage.Find<ProgressShower>()!;
        return run;
    }
}
