/*
 * Follows the passengers of Game7 through cases where a press meets a movement: one caught while
 * returning, and one held as the car drives off. A last test plays the whole trip by the hints
 * alone. StartTrip gives the scene 2 s to settle, and Board performs the first move that the bot
 * finds possible.
 */
using Game7;
using Playtest.Bots;
using Playtest.Bots.Games;

namespace Party.Tests.Games;

public class Game7Tests
{
    [Fact]
    public void Someone_caught_on_the_way_back_does_not_stay_above_everything()
    {
        using var run = StartTrip();
        var pelko = Stage.Find<MoveInCarAnimationController>()!;
        var order = pelko.rigraMesh.Order;

        // Nobody is wanted at (3, 3), so the passenger heads back and is caught 0.2 s later, still
        // on the way.
        Move.Drag(pelko.Node, () => (3, 3)).Perform(run);
        run.Wait(0.2f);
        run.Finger.Down(Finger.Over(pelko.Node));
        run.Wait(0.6f);
        Assert.Equal(pelko.sortingOrder, pelko.rigraMesh.Order);

        run.Finger.Up();
        run.Wait(1);
        // The draw order is raised to sortingOrder while held and must fall back to the value read
        // before the drag.
        Assert.Equal(order, pelko.rigraMesh.Order);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void Someone_held_as_the_car_drives_off_returns_to_the_seat(float draggedBy)
    {
        using var run = StartTrip();
        Board(run);
        run.WaitUntil(() => Stage.Find<MoveInHomeAnimationController>() is not null);
        var pelko = Stage.Find<MoveInHomeAnimationController>()!;
        var (seat, order) = (pelko.Node.LocalPosition, pelko.rigraMesh.Order);

        var hat = Finger.Over(pelko.Node) + (0, 120);
        // The finger takes the passenger 120 above the middle; the two rows then hold still or
        // drag by 300.
        run.Finger.Down(hat);
        run.Finger.MoveTo(hat + (0, draggedBy), 0.2f);
        Assert.True(pelko.pelkoIdle!.Active);
        run.Wait(2);
        run.Finger.Up();
        run.Wait(1);

        Assert.Equal(0, pelko.Node.LocalPosition.DistanceTo(seat), 0.001f);
        Assert.Equal((order, true), (pelko.rigraMesh2!.Order, pelko.pelkoDriver!.Active));
    }

    [Fact]
    public void At_every_stop_the_hint_shows_a_move_that_works()
    {
        using var run = StartTrip();
        var hint = Party.Games.Framework.HintController.Instance!;
        for (var action = 0; action < 14; action++)
        {
            run.WaitUntil(() => hint.Path.Count > 0);
            Assert.True(Camera.Main.View.Contains(hint.Path[0]) && Camera.Main.View.Contains(hint.Path[^1]));
            run.Finger.Drag(Move.OnScreen(hint.Path[0]), Move.OnScreen(hint.Path[^1]));
            // The path must empty before the next turn, or the same hint would be read twice and
            // the fourteen moves would not cover the trip.
            run.WaitUntil(() => hint.Path.Count == 0);
        }

        run.WaitForScene("Gallery");
    }

    private static HeadlessRun StartTrip()
    {
        var run = HeadlessRun.StartIn("Game7");
        run.Wait(2);
        return run;
    }

    private static void Board(HeadlessRun run) => new Game7Bot().RightMoves().First(move => move.IsPossible).Perform(run);
}
