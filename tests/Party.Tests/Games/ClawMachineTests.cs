/*
 * Plays the claw machine scene in a headless run and checks its hint, its catches and its handling
 * of lost focus. The field initialisers start the scene and find its controller, then the
 * constructor waits for the claw's start flag, so each test begins with a claw that can be driven.
 * Tests steer with the bot or the finger and press the drop button, and they take all controls
 * being tappable again as the sign that a drop is over.
 */
using Party.Games.Framework;
using Party.Games.Game28ClawMachine;
using Playtest.Bots;
using Playtest.Bots.Games;

namespace Party.Tests.Games;

public sealed class ClawMachineTests : IDisposable
{
    /// <summary>
    /// Indexes into the claw's btns list, used as the theory data and to aim the finger.
    /// </summary>
    private const int LeftLever = 0, RightLever = 1, Button = 2;

    /// <summary>
    /// Must stay above the controller field: initialisers run in textual order, and the lookup
    /// needs a started scene.
    /// </summary>
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game28");
    private readonly Game28Controller _game = Stage.Find<Game28Controller>()!;

    public ClawMachineTests() => _run.WaitUntil(() => Claw.start);

    private ManipulatorController Claw => _game.manipulator;

    private bool ControlsAreOn => Claw.btns.TrueForAll(control => Move.Tap(control).IsPossible);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(3.5f, LeftLever)]
    [InlineData(0, Button)]
    [InlineData(-5, RightLever)]
    public void The_hint_goes_by_where_the_claw_stands(float x, int control)
    {
        Game28Bot.SteerTo(x, within: x > 0 ? 0.7f : 0).Perform(_run);
        _run.WaitUntil(() => HintController.Instance!.Path.Count > 0);

        Assert.Equal(Claw.btns[control].Position, HintController.Instance!.Path[0]);
    }

    [Fact]
    public void A_drop_on_two_toys_takes_one_and_it_cannot_be_caught_again_in_the_basket()
    {
        var toys = Stage.FindAll<ToysController>().Select(toy => toy.Node).ToList();
        // Both toys end on one spot, at the first toy's old height and straight below the claw, so
        // a single drop reaches the two of them.
        toys[0].Position = toys[1].Position = toys[0].Position with { X = Claw.Node.Position.X };

        Drop();
        _run.WaitUntil(() => ControlsAreOn);
        var won = Assert.Single(toys, toy => toy.Require<Sprite>().Alpha == 0);
        Assert.Equal(4, _game._toysCount);

        // Even a claw that reached down into the basket would come up empty.
        toys.FindAll(toy => toy != won).ForEach(toy => toy.Active = false);
        Claw.downBorder = won.Position.Y;
        Drop();
        _run.WaitUntil(() => ControlsAreOn);
        Assert.Equal(4, _game._toysCount);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    [InlineData(5.5f)]
    [InlineData(7)]
    public void Coming_back_at_any_moment_of_a_catch_wins_the_toy_once(float secondsIntoCatch)
    {
        var catches = 0;
        Claw.Caught += () => catches++;
        Game28Bot.SteerTo(0.55f, within: 0.6f).Perform(_run);
        Drop();
        _run.WaitUntil(() => catches > 0);
        _run.Wait(secondsIntoCatch);
        // Read before focus is lost, because it decides how many catches to expect below.
        var hasLanded = _game._toysCount == 4;

        LeaveAndComeBack();
        _run.WaitUntil(() => ControlsAreOn);

        // A toy counted before the interruption needs one Caught event. Otherwise the catch has to
        // be made again and the event fires twice, yet the toy count still ends at 4.
        Assert.Equal((4, hasLanded ? 1 : 2), (_game._toysCount, catches));
        Assert.Single(_game.light28.lamps, lamp => lamp.Alpha == 1);
        Assert.False(_run.TryWaitUntil(() => _game.light28.slot.Alpha > 0, 1));
    }

    [Fact]
    public void Leaving_with_a_lever_held_lets_go_of_it()
    {
        _run.Finger.Down(Finger.Over(Claw.btns[LeftLever]));
        _run.Wait(0.5f);
        LeaveAndComeBack();
        // Taken after focus has returned, so the next second shows whether the claw still drifts.
        var stoppedAt = Claw.Node.Position;
        _run.Wait(1);

        Assert.Equal(stoppedAt, Claw.Node.Position);
        Assert.True(ControlsAreOn);
    }

    private void Drop() => _run.Finger.Tap(Claw.btns[Button]);

    private void LeaveAndComeBack()
    {
        _run.App.SetFocus(false);
        _run.Wait(0.3f);
        _run.App.SetFocus(true);
    }
}
