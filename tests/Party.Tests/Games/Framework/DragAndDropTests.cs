/*
 * Checks what dragged items do after wrong, interrupted and right drops, and how the wobble
 * helpers end. Most tests build a SpawnerGame with items 1 and 2, move them with its finger, and
 * let game time pass before comparing position, draw order and sounds. An item's home is read
 * before its first drag, since its position changes from then on.
 */
using Game15;
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Tests.Games.Framework;

public class DragAndDropTests
{
    [Fact]
    public void A_wrong_drop_blocks_touches_while_it_wobbles_and_then_flies_home()
    {
        using var game = new SpawnerGame([1, 2]);
        var (item, home) = (game.Item(1), game.Item(1).Position);

        game.Drop(1, slot: 2);
        Assert.False(Camera.Main.CatchesTouches);
        // The item is still raised to order 100 here; once home it has to be back at its resting
        // order of 3.
        Assert.Equal(100, item.Require<Sprite>().Order);

        game.Run.Wait(1.2f);
        Assert.True(Camera.Main.CatchesTouches);
        Assert.Equal((home, 0f, SpawnerGame.ItemOrder), (item.Position, item.Angle, item.Require<Sprite>().Order));
        Assert.Equal(["pick-up", "wrong", "miss"], game.Run.Device.Sounds.TakeLast(3).Select(sound => sound.Name));
    }

    [Fact]
    public void An_item_caught_on_its_way_home_keeps_its_home_and_its_order()
    {
        using var game = new SpawnerGame([1, 2]);
        var (item, home) = (game.Item(1), game.Item(1).Position);

        game.Run.Finger.Drag(Finger.Over(item), (1500, 500));
        // Short enough to catch the item in mid-flight. The second drag must not store that
        // passing position as its home, or the raised order as its resting order.
        game.Run.Wait(0.15f);
        game.Run.Finger.Drag(Finger.Over(item), (300, 500));
        game.Run.Wait(1);

        Assert.Equal((home, SpawnerGame.ItemOrder), (item.Position, item.Require<Sprite>().Order));
    }

    [Fact]
    public void Passing_over_the_middle_of_the_right_slot_places_the_item_for_good()
    {
        using var game = new SpawnerGame([1, 2]);
        var item = game.Item(1);

        game.Run.Finger.Down(Finger.Over(item));
        // A factor of 1.1 ends a tenth of the way beyond the slot, so the finger crosses its
        // middle without stopping there. It stays down for the next move too, which a placed item
        // must not follow.
        game.Run.Finger.MoveTo(Vec.Lerp(Finger.Over(item), Finger.Over(SpawnerGame.Slot(1)), 1.1f), seconds: 2);
        game.Run.Finger.MoveTo((1500, 300), seconds: 1);

        Assert.Equal(SpawnerGame.Slot(1).Position, item.Position);
        // Without a collider the item can't be picked up again.
        Assert.Null(item.Get<Collider>());
        Assert.Single(game.Spawner.CurrentItems);
    }

    [Fact]
    public void An_item_settles_into_its_target_point_and_is_reported_even_if_it_was_never_raised()
    {
        using var game = new SpawnerGame([1, 2], mover: () => new MoveInTargetPointAnimationController
        {
            sortingOrder = SpawnerGame.ItemOrder,
            placeOffset = (0, 1),
            scalePulse = true,
        });
        var (item, slot) = (game.Item(1), SpawnerGame.Slot(1));
        (slot.LocalAngle, slot.LocalScale) = (30, Vec.All(1.5f));

        // The offset of (0, 1) and the scale pulse may show on the way, but the final pose has to
        // be the slot's own: its position, 30 degrees and a scale of 1.5.
        game.Place(1);

        Assert.Equal((slot.Position, 30f, slot.LocalScale), (item.Position, item.Angle, item.LocalScale));
        Assert.Single(game.Spawner.CurrentItems);
    }

    [Fact]
    public void Wobbles_end_where_they_began()
    {
        using var run = HeadlessRun.StartEmpty();
        var item = Stage.Scene.Root.AddChild("Item", (2, 1));
        item.Angle = 30;

        ActionWrong(item);
        ActionWrongHorizontalMove(item);
        run.Wait(0.15f);
        // Caught mid-wobble, 0.1 to the left of its start at 2, which proves that the item really
        // moved before the end position is compared.
        Assert.Equal(1.9f, item.Position.X, 3);

        run.Wait(0.5f);
        Assert.Equal(2, item.Position.X, 4);
        Assert.Equal(30, item.Angle);
    }
}
