/*
 * Checks the side bar of Game8 when moves overlap: a thing pressed while another flies, a bar that
 * slides under the finger, and a window that changes in mid-slide. Drop sends a thing to its
 * place, Press holds one down, and PlaceOf finds where it belongs. The fields are filled in order,
 * as the bar can be found only after the run has loaded the scene.
 */
using Game8;
using Party.Games.Framework;
using Party.Shell.FinalPopup;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class Game8Tests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game8");
    private readonly SideBarController _bar = Stage.Find<SideBarController>()!;

    public Game8Tests() => _run.Wait(2);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void It_ends_once_and_only_after_the_last_thing_even_if_that_is_held_while_the_one_before_lands()
    {
        var finales = 0;
        Stage.Find<Game8Controller>()!.FinaleStarted += () => finales++;
        // Placed things leave the list, so index 0 is the next one each time; the loop stops with
        // two left for the overlap below.
        while (_bar.items.Count > 2)
        {
            Drop(_bar.items[0].Node);
            _run.Wait(2.5f);
        }

        var last = _bar.items[1].Node;
        Drop(_bar.items[0].Node);
        // The last thing is pressed while the one before is still in the air, so that landing must
        // not count as the end.
        Press(last);
        _run.Finger.MoveTo(Move.OnScreen(PlaceOf(last) + (0.4f, 0)));
        _run.Wait(2);
        // Everything but the held thing has landed by now; the finale may start only after the
        // release below.
        Assert.Equal(0, finales);

        _run.Finger.Up();
        _run.WaitUntil(() => FinalPopupController.Instance!.IsShowing);
        Assert.Equal(1, finales);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.7f)]
    public void A_press_is_undone_by_its_release_while_another_thing_flies_or_the_bar_slides(float heldSeconds)
    {
        var pressed = _bar.items[1].Node;
        var width = pressed.LocalScale.X;
        Drop(_bar.items[0].Node);
        Press(pressed);
        // A hold of 0.05 s ends while the other thing flies, and one of 0.7 s ends while the bar
        // slides.
        _run.Wait(heldSeconds);
        _run.Finger.Up();
        _run.Wait(2);

        Assert.Equal(0, pressed.Require<Game8MoveToTargetAnimationController>().slot.Alpha);
        Assert.Equal(width, pressed.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_thing_that_slid_away_under_the_finger_returns_to_its_new_place()
    {
        var pressed = _bar.items[1].Node;
        Drop(_bar.items[0].Node);
        Press(pressed);
        _run.Wait(2);
        // Home is read after the slide, with the finger still down, so a return to the place where
        // the press began would fail.
        var home = pressed.Position;

        _run.Finger.MoveTo(_run.Finger.Position - (60, 0));
        _run.Finger.Up();
        _run.Wait(1);
        Assert.Equal(0, pressed.Position.DistanceTo(home), 0.001f);
    }

    [Fact]
    public void The_bar_and_its_things_follow_the_edge_when_the_window_changes_in_mid_slide()
    {
        Drop(_bar.items[0].Node);
        _run.Wait(0.7f);
        Screen.WindowSize = (2520, 1080);
        _run.Wait(2);

        Assert.Equal(Camera.Main.View.Right, _bar.background.Bounds.Right, 0.001f);
        // Things in the bar share its x, so comparing with the bar shows that they moved along
        // with it to the new edge.
        Assert.All(_bar.items.Take(3), item => Assert.Equal(_bar.Node.Position.X, item.Node.Position.X, 0.001f));
    }

    private static Vec PlaceOf(SceneNode item) => item.Require<DragConditionBase>().FindTarget()!.Node.Position;

    private void Press(SceneNode item) => _run.Finger.Down(Move.OnScreen(item.Position));

    /// <summary>Lets go beside the middle of its place, so that it is in the air for a moment.</summary>
    private void Drop(SceneNode item) => _run.Finger.Drag(Move.OnScreen(item.Position), Move.OnScreen(PlaceOf(item) + (0, 0.4f)));
}
