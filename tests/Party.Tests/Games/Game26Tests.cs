/*
 * Drags items to their targets while Game26 is still filling its slots, then checks that one item
 * ends up on each slot.
 */
using Party.Games.Game26ShelfSorting;
using Playtest.Bots;

namespace Party.Tests.Games;

public class Game26Tests
{
    [Theory, InlineData(0), InlineData(2), InlineData(0, 2)]
    public void Items_placed_during_the_first_fill_still_leave_one_item_on_each_slot(params int[] emptied)
    {
        using var run = HeadlessRun.StartIn("Game26");
        var game = Stage.Find<Game26Controller>()!;
        foreach (var slot in emptied.Select(index => game.slots[index]))
        {
            run.WaitUntil(() => ItemsAt(slot).Any());
            var item = ItemsAt(slot).First();
            // The quick drag frees the slot early, so that the refill meets the first fill.
            run.Finger.Drag(Finger.Over(item.Node), Move.OnScreen(item.target.Position), seconds: 0.05f);
            Assert.True(item.Drag.right);
        }

        run.Wait(6);
        Assert.All(game.slots, slot => Assert.Single(ItemsAt(slot)));
        // Counting what is in view over the whole stage also catches a surplus item that lies
        // between the slots, which the check by slot would miss.
        Assert.Equal(game.slots.Length, Stage.FindAll<Item26Move>().Count(item => Camera.Main.View.Contains(item.Node.Position)));
    }

    private static IEnumerable<Item26Move> ItemsAt(SceneNode slot) =>
        Stage.FindAll<Item26Move>().Where(item => item.Node.Position.DistanceTo(slot.Position) < 0.01f);
}
