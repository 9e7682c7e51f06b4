/*
 * Plays the pizza scene to its final pop-up and checks the shelf door, the cutting and the sharing
 * of slices. The observers are attached before the first move: a handler run on each step counts
 * door openings, and each pizza's Sliced event notes the time. The drag bot then makes nine right
 * moves, and the closing state is compared once the pop-up shows.
 */
using Game14;
using Party.Shell.FinalPopup;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class Game14Tests
{
    private const int Toppings = 9;

    /// <summary>Well beyond a slice's own radius, which is about 2.3.</summary>
    private const float PulledAway = 4;

    [Fact]
    public void The_shelf_opens_for_each_round_only_and_the_pizzas_are_cut_one_by_one_and_shared()
    {
        using var run = HeadlessRun.StartIn("Game14");
        var game = Stage.Find<Game4.Game14Controller>()!;
        var door = ((ShelfAnimationUnit)game.shelfAnimationUnit).rightDoor;
        var (openings, wasOpen) = (0, false);
        run.Stepped += () =>
        {
            // Counts the change from shut to open, so a door that stays open over many steps adds
            // one. The margin of 1 keeps small movements near the closed position from counting.
            var isOpen = door.LocalPosition.X > ShelfAnimationUnit.ClosedX + 1;
            if (isOpen && !wasOpen) openings++;
            wasOpen = isOpen;
        };
        List<float> cuts = [];
        foreach (var pizza in game.slicePizzaAnimationUnits.Cast<SlicePizzaAnimationUnit>()) pizza.Sliced += () => cuts.Add(Clock.Now);

        for (var moves = 0; moves < Toppings; moves++)
        {
            // A right move may be missing for a while, so each turn waits for one and then asks a
            // new bot again.
            run.WaitUntil(() => new DragAndDropBot().RightMoves().Any());
            new DragAndDropBot().RightMoves().First().Perform(run);
        }

        Assert.True(run.TryWaitUntil(() => FinalPopupController.Instance!.IsShowing, 20));
        // Nine toppings must cost three openings, and the door must end exactly at its closed
        // position.
        Assert.Equal((3, ShelfAnimationUnit.ClosedX), (openings, door.LocalPosition.X));
        // Pairs each cut with the next: times 10, 11 and 12 give (10, 11) and (11, 12), and each
        // gap must exceed half a second.
        Assert.All(cuts.Zip(cuts.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.5f));
        Assert.All(game.slicePizzaAnimationUnits.Cast<SlicePizzaAnimationUnit>(), pizza =>
        {
            Assert.Empty(pizza.lineRenderer.Points);
            Assert.DoesNotContain(pizza.spritesToHide, whole => whole.Enabled);
            Assert.All(pizza.sliceParts, slice => Assert.True(slice.sprite.Enabled));
        });
        Assert.All(game.pawAnimationUnits.Cast<PawAnimationUnit>(), paw =>
        {
            // The paw is back at its resting height, while the slice it took stays far from the
            // plate.
            Assert.Equal(0, paw.pawOrigin.LocalPosition.Y, 0.001f);
            Assert.True(paw.targetSlice.LocalPosition.Y > PulledAway, "the slice stayed on the plate");
        });
    }
}
