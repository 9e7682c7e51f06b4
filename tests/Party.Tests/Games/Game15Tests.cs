/*
 * Plays the laundry scene with nine right moves from the drag bot, then checks the finale once the
 * pop-up shows. Pieces are collected from the Landed event as they arrive, so comparing that list
 * with the controller's own checks both completeness and order.
 */
using Game15;
using Party.Shell.FinalPopup;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class Game15Tests
{
    [Fact]
    public void The_finale_shuts_everything_and_hangs_the_laundry_up_clean_in_order()
    {
        using var run = HeadlessRun.StartIn("Game15");
        var game = Stage.Find<Game15Controller>()!;
        List<DirtyCleanItem> landed = [];
        game.Landed += landed.Add;

        for (var moves = 0; moves < 9; moves++)
        {
            run.WaitUntil(() => new DragAndDropBot().RightMoves().Any());
            new DragAndDropBot().RightMoves().First().Perform(run);
        }

        Assert.True(run.TryWaitUntil(() => FinalPopupController.Instance!.IsShowing, 15));
        Assert.Equal(game.dirtyAndCleanItems, landed);
        Assert.All(landed, piece =>
        {
            // The dirty picture has faded out fully and the clean one has faded in.
            Assert.Equal((0, 1), (piece.dirtyItem.Alpha, piece.cleanItem.Alpha));
            Assert.Equal(0, piece.cleanItem.Node.Position.DistanceTo(piece.cleanItemTargetPoint.Position), 0.001f);
        });
        Assert.Equal(0, game.cover.Angle);
        Sprite[] lids = [game.closedBox, game.semiOpenedBox, .. game.openedBox, game.closedDoor, game.openedDoor];
        // A lid counts as visible when it is enabled and not fully transparent. The expected pair
        // follows the order of the array above.
        Assert.Equal([game.closedBox, game.closedDoor], lids.Where(lid => lid is { Enabled: true, Alpha: > 0 }));
    }
}
