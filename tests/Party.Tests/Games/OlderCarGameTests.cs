/*
 * Seats each passenger of the older car game after a try at a wrong seat, and checks that a seated
 * one cannot be pulled out. At the end no final pop-up may appear, so the way out is the back key.
 */
using Party.Games.Game07ProPassengers;
using Party.Shell.FinalPopup;
using Playtest.Bots;

namespace Party.Tests.Games;

public class OlderCarGameTests
{
    [Fact]
    public void Everyone_can_be_seated_despite_wrong_seats_and_presses_on_the_seated_and_no_pop_up_follows()
    {
        using var run = HeadlessRun.StartIn(Game7ProScene.Name);
        run.Wait(3);
        var game = Stage.Find<Game7Controller>()!;
        var seats = Stage.FindAll<SlotCotroller>();

        foreach (var passenger in game.animals.Select(animal => animal.Mover))
        {
            // The waiting place is read before the first drag, to check the return and to aim the
            // later pull.
            var (place, seat) = (passenger.Node.Position, seats.Single(seat => seat.Accepts(passenger)));
            Move.Drag(passenger.Node, seats.First(other => other != seat).Node).Perform(run);
            run.Wait(2);
            Assert.Equal(0, passenger.Node.Position.DistanceTo(place), 0.001);
            Assert.True(game.hintObj.Active);

            Move.Drag(passenger.Node, seat.Node).Perform(run);
            run.Wait(1);
            // Pulling the seated passenger towards the old place must change nothing.
            Move.Drag(passenger.Node, () => place).Perform(run);
            Assert.Equal(0, passenger.Node.Position.DistanceTo(seat.Node.Position), 0.001);
            Assert.False(game.hintObj.Active);
        }

        // Ten seconds leave time for a late pop-up to show itself.
        run.Wait(10);
        Assert.False(FinalPopupController.Instance!.IsShowing);
        run.PressBackKey();
        run.WaitForScene("Gallery");
    }
}
