/*
 * Plays Game16 to its last animal, checking the order of the guests and the plates, and then tests
 * the taps on its present.
 */
using Game16;
using Party.Games.Game16Plates;
using Playtest.Bots;

namespace Party.Tests.Games;

public class PlatesTests
{
    [Fact]
    public void The_last_listed_animal_comes_last_and_no_plate_is_left_out_while_one_leaves()
    {
        using var run = HeadlessRun.StartIn("Game16");
        var game = Stage.Find<Game16Controller>()!;
        var guestOfHonour = game._animals[^1];

        for (var left = game._animals.Count; left > 0; left--)
        {
            // Both conditions are needed: the round must have begun and the right plate must be
            // free to take.
            run.WaitUntil(() => game.Countdown.IsRunning && Move.Tap(game.CheckTypeSize()).IsPossible);
            Assert.Equal(left == 1, guestOfHonour.Active);

            run.Finger.Drag(Finger.Over(game.CheckTypeSize()), Finger.Over(game.GetAnimalPos()), seconds: 0.05f);
            run.WaitUntil(() => game._animals.Count < left);
            // The count drops as the animal leaves, and at that moment both plates must be shrunk
            // to nothing, not just the used one.
            Assert.All([game._bigPlate, game._littlePlate], plate => Assert.Equal(0, plate.LocalScale.X));
        }
    }

    [Fact]
    public void The_present_ignores_taps_until_it_has_settled()
    {
        using var run = HeadlessRun.StartIn("Game16");
        run.Wait(3);
        var present = Stage.Find<ShakePresent>()!.Node;

        run.Finger.Tap(present);
        run.Wait(0.6f);
        Assert.Equal(-1.76f, present.Position.Y, 0.001f);

        // This tap comes 0.6 s after the first and must not start a movement of its own, so 0.8 s
        // later the present lies at rest.
        run.Finger.Tap(present);
        run.Wait(0.8f);
        Assert.Equal(ShakePresent.RestY, present.Position.Y, 0.001f);
        Assert.True(Move.Tap(present).IsPossible);
    }
}
