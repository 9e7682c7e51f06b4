/*
 * Checks the order of spawn rounds, the refill mode, the end of the game and the timing of the
 * hint, using a SpawnerGame and its event log. The last test instead awaits one spawn animation
 * directly in an empty run.
 */
using Game6;
using Party.Games.Framework;

namespace Party.Tests.Games.Framework;

public class SpawnerTests
{
    [Fact]
    public void Rounds_follow_each_other_and_never_show_two_items_for_one_slot()
    {
        using var game = new SpawnerGame([1, 1, 2, 3]);
        // The second 1 in the pool is passed over, since slot 1 is already spoken for in this
        // round.
        Assert.Equal([1, 2], game.Spawner.CurrentItems.Cast<NumberDragCondition>().Select(item => item.number));

        game.Place(2, 1, 1);
        // The first "rs" belongs to the opening round and the second follows once 2 and 1 are
        // placed. The second 1 adds nothing, as 3 is still in play; placing 3 then adds "re".
        Assert.Equal("rsrs", game.Events);
        game.Place(3);
        Assert.Equal("rsrsre", game.Events);
    }

    [Fact]
    public void A_refill_game_ends_once_however_many_items_are_placed_afterwards()
    {
        using var game = new SpawnerGame([1, 2, 3], spawner => spawner.spawnAfterRemoveObject = true);
        game.Place(1, 2, 3);
        Assert.Single(game.Events, 'e');
    }

    [Fact]
    public void A_pool_that_runs_dry_still_ends_the_game()
    {
        // Four rounds are asked for, but two items at two points fill just one, so the log must go
        // on to "e" instead of another "s".
        using var game = new SpawnerGame([1, 2], spawner => spawner.iterationsCount = 4);
        game.Place(1, 2);
        Assert.Equal("rsre", game.Events);
    }

    [Fact]
    public void The_hint_waits_while_an_item_is_held()
    {
        using var game = new SpawnerGame([1, 2]);
        game.Run.Finger.Down(Finger.Over(game.Item(1)));
        game.Run.Finger.MoveTo((900, 500));
        // Twelve seconds is longer than the wait measured below, so the held item is what keeps
        // the hint away.
        Assert.False(game.Run.TryWaitUntil(() => HintController.Instance!.Path.Count > 0, 12));

        game.Run.Finger.Up();
        Assert.False(game.Run.TryWaitUntil(() => HintController.Instance!.Path.Count > 0, 7.9f));
        // Together with the line above, this places the hint between 7.9 and 8.2 seconds after the
        // release.
        Assert.True(game.Run.TryWaitUntil(() => HintController.Instance!.Path.Count > 0, 0.3f));
    }

    [Fact]
    public void An_item_from_a_box_ends_above_its_point_and_the_box_sinks_again()
    {
        using var run = HeadlessRun.StartEmpty();
        var scene = Stage.Scene.Root;
        var (item, box) = (scene.AddChild("Item", (1, 0)), scene.AddChildWith(new Game2.BoxStateChanger()));
        var animation = scene.AddChildWith(new ItemFromBoxSpawnAnimation { boxes = [box] });
        Vec? whenDraggable = null;

        // The callback records where the item stands when it becomes draggable, which must already
        // be its final place, three units above its point.
        run.Await(() => animation.GetAnimationTask(item, () => whenDraggable = item.Position));

        Assert.Equal(((Vec?)(1, 3), Vec.One, (Vec)(1, -3)), (whenDraggable, item.LocalScale, box.Node.Position));
    }
}
