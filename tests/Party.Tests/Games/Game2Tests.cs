/*
 * Carries one toy over the boxes of Game2 and checks that only the box it belongs to opens, then
 * drops it in and waits for that box to close.
 */
using Game2;
using Party.Games.Framework;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class Game2Tests
{
    [Fact]
    public void A_box_is_open_only_while_its_own_toy_is_over_it_or_falling_in()
    {
        using var run = HeadlessRun.StartIn("Game2");
        run.Wait(3);
        var spawner = Stage.Find<ItemSpawnController>()!;
        var toy = spawner.CurrentItems[0];
        var boxes = Stage.FindAll<BoxStateChanger>();
        var own = toy.FindTarget()!.Node.Require<BoxStateChanger>();

        run.Finger.Down(Finger.Over(toy.Node));
        Assert.Empty(OpenWhenOver(boxes.First(box => box != own).Node.Position));
        // The toy goes over its own box twice with an empty spot between, so the box must close
        // when the toy leaves and open again when it returns.
        Assert.Equal([own], OpenWhenOver(own.Node.Position + (0, 1)));
        Assert.Empty(OpenWhenOver((0, 4)));
        Assert.Equal([own], OpenWhenOver(own.Node.Position + (0, 1)));

        run.Finger.Up();
        // The closed picture comes back after the toy has fallen in, and by then the spawner must
        // have let go of it.
        run.WaitUntil(() => own.closedBoxImage!.Enabled);
        Assert.DoesNotContain(toy, spawner.CurrentItems);

        List<BoxStateChanger> OpenWhenOver(Vec point)
        {
            run.Finger.MoveTo(Move.OnScreen(point), seconds: 0);
            run.Wait(0.1f);
            return boxes.FindAll(box => box.openedBoxImage!.Enabled);
        }
    }
}
