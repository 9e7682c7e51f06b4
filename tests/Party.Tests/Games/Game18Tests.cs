/*
 * Checks the feeding game with a wrong food and with a right one. The constructor waits until some
 * food can be tapped, and the tests use that same condition to tell when the game accepts input
 * again after a drop.
 */
using Party.Games.Game18AnimalsInCars;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class Game18Tests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game18");
    private readonly Game18Controller _game = Stage.Find<Game18Controller>()!;

    public Game18Tests() => _run.WaitUntil(() => Offered.Count > 0);

    private List<MoveItem> Offered => _game.foods.FindAll(food => Move.Tap(food.Node).IsPossible);

    /// <summary>
    /// Looked up on each use, since the animal to be fed changes with the car.
    /// </summary>
    private CarTypeController Animal => _game.GetAnimalPos().Require<CarTypeController>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_wrong_food_goes_back_upright_and_only_then_can_another_be_taken()
    {
        var food = Offered.First(each => !Animal.Accepts(each));
        var spot = food.Node.Position;

        Move.Drag(food.Node, Animal.Node).Perform(_run);
        Assert.NotNull(Mixer.Find(_game.wrong!));
        // The countdown must stand still while the food travels back, and run again once all three
        // foods are on offer.
        Assert.False(_game.Countdown.IsRunning);

        _run.WaitUntil(() => Offered.Count > 0);
        Assert.Equal(0, food.Node.Position.DistanceTo(spot), 0.001f);
        Assert.Equal((0, 3, true), (food.Node.Angle, Offered.Count, _game.Countdown.IsRunning));
    }

    /// <summary>
    /// At (0, 0) the food snaps while still held. At (2, 1.8) it doesn't, yet letting go there must
    /// count as right as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 1.8f, false)]
    public void Once_the_right_food_snaps_or_is_dropped_nothing_can_be_taken_until_the_next_car(float x, float y, bool snaps)
    {
        var (food, cars) = (Offered.Single(Animal.Accepts), _game.cars.Count);

        _run.Finger.Down(Finger.Over(food.Node));
        _run.Finger.MoveTo(Move.OnScreen(Animal.Node.Position + (x, y)), seconds: 0);
        // The finger jumps in zero time, so the game needs a moment to react before the flag is
        // read.
        _run.Wait(0.05f);
        Assert.Equal(snaps, food.Drag.right);
        _run.Finger.Up();

        _run.WaitUntil(() => Offered.Count > 0);
        // A fed animal's car leaves the list, so it must be one shorter, with three foods offered
        // again.
        Assert.Equal((cars - 1, 3), (_game.cars.Count, Offered.Count));
    }
}
