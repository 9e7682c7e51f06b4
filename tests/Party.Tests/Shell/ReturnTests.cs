/*
 * Covers the ways back from Game2 to the gallery: the return button, the back key and the end
 * pop-up's own timer. Each test starts a run in the game, triggers a return and watches the scene
 * name, the curtain or the clock.
 */
using Party.Games.Framework;
using Party.Shell.FinalPopup;
using Party.Shell.Navigation;

namespace Party.Tests.Shell;

public class ReturnTests
{
    [Fact]
    public void The_button_the_key_and_a_second_listener_start_one_return_between_them()
    {
        using var run = HeadlessRun.StartIn("Game2");
        var ui = Stage.Find<GameUIController>()!;
        // Adds a further back-key listener, so the one key press reaches two handlers before the
        // button is tapped as well.
        ui.Node.Add(new BackButtonHandler());
        var returns = 0;
        ui.ReturnStarted += () => returns++;
        run.Wait(2);

        run.PressBackKey();
        run.Finger.Tap(ui.returnButton.Node);
        run.WaitForScene("Gallery");

        Assert.Equal(1, returns);
    }

    [Fact]
    public void A_return_before_the_curtain_has_begun_to_lift_keeps_it_down()
    {
        using var run = HeadlessRun.StartIn("Game2");
        Stage.Load("Game2");
        run.Wait(0.05f);
        var curtain = GalleryBackgroundFader.Instance!;

        run.Finger.Tap(Stage.Find<GameUIController>()!.returnButton.Node);

        // TryWaitUntil must run out: for 1.1 s the curtain's alpha may not drop below 0.999, while
        // the gallery is loaded behind it.
        Assert.False(run.TryWaitUntil(() => curtain._image.Alpha < 0.999f, 1.1f));
        Assert.Equal("Gallery", Stage.Scene.Name);
    }

    [Fact]
    public void The_end_pop_up_can_be_popped_and_returns_by_itself_after_eight_seconds()
    {
        using var run = HeadlessRun.StartIn("Game2");
        run.Wait(2);
        var start = Clock.Now;
        GameControllerBase.Instance!.EndGameHandler();
        run.Wait(4);

        // Picks a balloon whose centre is in view and not covered, since the tap would otherwise
        // land on something else.
        var balloon = Stage.FindAll<ParticleController>().First(each => PointerRouter.HitAt(Finger.Over(each.Node)) == each.Node
            && Camera.Main.View.Contains(each.Node.Position));
        run.Finger.Tap(balloon.Node);
        Assert.Equal((false, true), (balloon.obj.Enabled, balloon.particle.Active));

        run.WaitForScene("Gallery");
        // Measured from EndGameHandler, so the four seconds waited and the popped balloon are
        // included and must not delay the return.
        Assert.Equal(8, Clock.Now - start, 0.15f);
    }
}
