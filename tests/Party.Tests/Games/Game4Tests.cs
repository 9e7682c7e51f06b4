/*
 * Checks how a pan in Game4 fills and changes colour drop by drop, and how the pieces of a held
 * food spread and close up again. xUnit builds a new instance for each case, so each has its own
 * run, already 3 s old when the test body starts.
 */
using Game4;
using Party.Games.Framework;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class Game4Tests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game4");

    public Game4Tests() => _run.Wait(3);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_pan_fills_at_its_second_drop_and_is_tinted_by_the_third_to_the_thirteenth()
    {
        var pans = Stage.FindAll<StovePanController>();
        var water = pans[0].panWaterSpriteDrawers[0];

        Cook(drops: 1);
        Assert.False(water.Enabled);
        Cook(drops: 1);
        Assert.True(water.Enabled);
        Cook(drops: 1);
        Assert.Equal(0xE5 / 255f, water.Colour.G, 0.001f);
        // With the three drops before, these make fourteen, one past the last tint, so the green
        // must stop at 0x67, about 0.40, having been 0xE5, about 0.90, at the third drop.
        Cook(drops: 11);
        Assert.Equal(0x67 / 255f, water.Colour.G, 0.001f);
        Assert.Equal(0x84 / 255f, pans[0].panBubbleParticleSystems[2].StartColour.G, 0.001f);
        Assert.False(pans[1].panWaterSpriteDrawers[0].Enabled);

        void Cook(int drops)
        {
            for (var drop = 0; drop < drops; drop++) pans[0].ExecuteNextStage();
            _run.Wait(3.5f);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 4)]
    [InlineData(-4.5f, 0.5f)]
    public void Held_pieces_move_apart_and_close_up_after_a_tap_a_miss_or_a_wrong_pan(float x, float y)
    {
        var food = Stage.FindAll<MoveInPanAnimationController>().Single(each => each.childItems.Length == 3);
        var rest = Places();

        _run.Finger.Down(Move.OnScreen(food.Node.Position));
        _run.Wait(0.5f);
        // The signs say that the left piece went left, the middle one stayed and the right one
        // went right.
        Assert.Equal([-1, 0, 1], Places().Zip(rest, (now, before) => Math.Sign(now - before)));

        // A y of zero stands for the tap, which is let go without a move; the other rows move to a
        // miss and to a wrong pan.
        if (y != 0) _run.Finger.MoveTo(Move.OnScreen((x, y)));
        _run.Finger.Up();
        _run.Wait(2);
        Assert.Equal(rest, Places());
        Assert.True(food.Node.Require<DragAndDropSystem>().CanBeTaken);

        float[] Places() => [.. food.childItems.Select(piece => piece.LocalPosition.X)];
    }
}
