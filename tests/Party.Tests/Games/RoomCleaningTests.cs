/*
 * Checks that Game19 keeps one item per slot when an item is put away during the first fill, and
 * that an item caught while it shakes stays with the finger. Both tests put exactly one item away
 * and so expect the same GameOverCounter.
 */
using Party.Games.Game19RoomCleaning;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class RoomCleaningTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game19");
    private readonly Game19Controller _game = Stage.Find<Game19Controller>()!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_item_put_away_while_the_shelf_is_first_filled_leaves_one_item_in_each_slot()
    {
        _run.WaitUntil(() => _game.ShelfItems.Count == 2);
        // Only two items are out at this point, so the refill for this one overlaps the rest of
        // the fill.
        PutAway(_game.ShelfItems[0]);
        _run.Wait(4);

        Assert.Equal(6, _game.GameOverCounter);
        Assert.Equal(_game.slots.Length, _game.ShelfItems.Count);
        // Index and place must agree: item 0 lies on slot 0, and so on, within 0.01.
        Assert.All(_game.ShelfItems, (item, slot) =>
            Assert.True(item.Node.Position.DistanceTo(_game.slots[slot].Position) < 0.01f));
    }

    [Fact]
    public void An_item_caught_in_mid_shake_stays_in_the_hand_and_can_be_put_away()
    {
        _run.WaitUntil(() => _game.Countdown.IsRunning);
        var item = _game.ShelfItems[0];
        // The slot belongs to the type of another item, so the drop is wrong and sets off the
        // shake.
        Move.Drag(item.Node, _game.FindRightSlot(_game.ShelfItems[1].itemType)!).Perform(_run);

        // As the end of a refill would.
        _game.EnableCollider();
        _run.Finger.Down(Finger.Over(item.Node));
        var caughtAt = item.Node.Position;
        _run.Wait(1.5f);
        // After 1.5 s the item has neither moved nor turned, so the shake did not go on in the
        // hand.
        Assert.Equal((caughtAt, 0), (item.Node.Position, item.Node.Angle));

        _run.Finger.MoveTo(Finger.Over(_game.FindRightSlot(item.itemType)!));
        _run.Finger.Up();
        _run.Wait(3);

        Assert.Equal(6, _game.GameOverCounter);
    }

    private void PutAway(Move19Item item) =>
        _run.Finger.Drag(Finger.Over(item.Node), Finger.Over(_game.FindRightSlot(item.itemType)!), seconds: 0.1f);
}
