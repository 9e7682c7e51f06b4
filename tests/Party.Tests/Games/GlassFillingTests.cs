/*
 * Drags jugs to the glass of Game30, once at its very foot and once faster than the shelf can
 * close up. Each test starts with the countdown running, which the constructor waits for. Glass is
 * looked up anew at each use, so it follows the game's current one.
 */
using Party.Games.Framework;
using Party.Games.Game30GlassFilling;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class GlassFillingTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game30");
    private readonly Game30Controller _game = Stage.Find<Game30Controller>()!;

    public GlassFillingTests() => _run.WaitUntil(() => _game.Countdown.IsRunning);

    private SceneNode Glass => _game.GetAnimalPos().Node;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_jug_dropped_on_the_foot_of_the_glass_is_taken_for_good()
    {
        var jug = _game.GetRightItemPos()!;
        Move.Drag(jug, () => Glass.Position + (jug.Position.X / 2, -2.3f)).Perform(_run);

        // The wait is meant to time out: for 3 s the jug's collider must not come back, or the jug
        // could be taken again.
        Assert.False(_run.TryWaitUntil(() => jug.Require<Collider>().IsPresent, 3));
        Assert.Equal(Glass.Position + (2, 3), jug.Position);
        Assert.True(Move.Tap(_game.GetRightItemPos()!).IsPossible);
    }

    [Fact]
    public void Jugs_poured_while_the_shelf_closes_up_still_fill_the_glass()
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // The hastiest child of all, who does not even have to wait for a jug to arrive.
            var jug = _game.GetRightItemPos()!;
            _game.ColliderItems(true);
            _run.Finger.Drag(Finger.Over(jug), Finger.Over(Glass), seconds: 0.2f);
        }

        _run.Wait(1);
        _game.Countdown._time = 0;
        // Running out the countdown and asking for a hint by hand must leave no path on show once
        // the fourth glass is there.
        _game.StartHint();
        _run.WaitUntil(() => _game.bigGlasses.Count == 4);

        Assert.Empty(HintController.Instance!.Path);
        Assert.Empty(_run.Errors);
    }
}
