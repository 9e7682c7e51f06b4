/*
 * Checks two edge cases of dragging in Game27: a right drop made where the item has not snapped,
 * and a window that changes shape while an item is out of its slot. Both tests start from
 * StartFirstRound, which waits for the countdown to run.
 */
using Party.Games.Game27WishedForItem;
using Playtest.Bots;

namespace Party.Tests.Games;

public class Game27Tests
{
    [Fact]
    public void After_a_right_drop_with_no_snap_nothing_can_be_touched_until_the_next_round()
    {
        using var run = StartFirstRound(out var game);
        var ball = game.items[(int)TypeRight.Ball];
        run.Finger.Down(Finger.Over(ball.Node));
        run.Finger.MoveTo(Move.OnScreen(game.drop.Node.Position + (2.3f, 2.6f)));
        Assert.False(ball.Drag.right);

        run.Finger.Up();
        // If touches came back before the next round, this wait would end at once and the drop
        // would still ask for the old type.
        run.WaitUntil(() => Camera.Main.CatchesTouches);
        Assert.Equal(TypeRight.Tractor, game.drop.type);
    }

    [Fact]
    public void An_item_finds_its_slot_again_when_the_window_changes_shape_in_mid_drag()
    {
        using var run = StartFirstRound(out var game);
        var watch = game.items[(int)TypeRight.Watch].Node;
        // The slot is matched by position now, because its position moves with the right edge of
        // the view later.
        var slot = game.slots.Single(slot => slot.Position == watch.Position);
        run.Finger.Drag(Finger.Over(watch), Move.OnScreen((3, 3)));
        Screen.WindowSize = (2520, 1080);
        run.Wait(2);
        Assert.Equal(slot.Position, watch.Position);
        Assert.Equal(Camera.Main.View.Right - 1.5f, watch.Position.X, 0.01f);
    }

    private static HeadlessRun StartFirstRound(out Game27Controller game)
    {
        var run = HeadlessRun.StartIn("Game27");
        game = Stage.Find<Game27Controller>()!;
        var hint = game.Countdown;
        run.WaitUntil(() => hint.IsRunning);
        return run;
    }
}
