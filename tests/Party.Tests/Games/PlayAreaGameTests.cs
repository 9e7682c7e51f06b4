/*
 * Checks the rules for dropping items in three games with a shelf at the edge: the seesaw, the
 * vehicle parts and the jigsaw. One test runs in all three and changes the window in mid-drag; the
 * others cover wrong weights, hint outlines and how near a piece must be. StartPlaying opens a
 * wide window and returns when the opening is over and touches count.
 */
using Party.Games.Framework;
using Party.Games.Game21Seesaw;
using Party.Games.Game22VehicleParts;
using Party.Games.Game23Jigsaw;
using Playtest.Bots;

namespace Party.Tests.Games;

public class PlayAreaGameTests
{
    [Theory]
    [InlineData("Game21")]
    [InlineData("Game22")]
    [InlineData("Game23")]
    public void A_missed_item_finds_its_place_on_the_shelf_after_the_window_has_changed(string scene)
    {
        using var run = StartPlaying(scene);
        run.Wait(1);
        var item = Stage.Find<EdgeShelf>()!.Node.Children[0];
        // Local values are compared, because the shelf itself moves with the edge of the window
        // and only the place on it should stay the same.
        var (place, scale) = (item.LocalPosition, item.LocalScale);

        run.Finger.Down(Move.OnScreen(Move.Middle(item)));
        Screen.WindowSize = (1440, 1080);
        run.Finger.MoveTo(Move.OnScreen((-7, -5.3f)));
        run.Finger.Up();
        run.Wait(2);

        Assert.Equal((place, scale), (item.LocalPosition, item.LocalScale));
        Assert.True(Move.Tap(item).IsPossible);
    }

    [Theory]
    [InlineData(Weight.Small, 14)]
    [InlineData(Weight.Large, 346)]
    public void A_wrong_weight_shows_on_the_seesaw_and_is_gone_for_good(Weight weight, float angle)
    {
        using var run = StartPlaying("Game21");
        var game = Stage.Find<Game21Controller>()!;
        var plank = game._swingsController.Node;
        // The large item wins the first round, which brings on the medium one that the wrong
        // weights are tried against.
        Weigh(Weight.Large);
        AwaitTouch(run);

        // The second round has a medium item on the left.
        Weigh(weight);
        run.Wait(2);
        // Against the medium item on the left, a small one leaves the plank at 14, while a large
        // one tips it to 346, which is 14 the other way.
        Assert.Equal(angle, plank.Angle);

        AwaitTouch(run);
        // With the wrong item gone, the plank leans to the left again and only two items can still
        // be taken.
        Assert.Equal(14, plank.Angle);
        Assert.Equal(2, Stage.FindAll<Game21Item>().Count(item => Move.Tap(item.Node).IsPossible));

        void Weigh(Weight chosen)
        {
            var item = game.CurrentIterationListItem().First(each => each.WeightItem == chosen);
            Move.Drag(item.Node, () => game._swingsController.RightPlace.Position + (0, 2.2f)).Perform(run);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_outline_that_a_hint_showed_stays_only_while_its_part_is_held(bool takesTheHint)
    {
        using var run = StartPlaying("Game22");
        var part = Stage.Find<Game22Controller>()!._itemListIteration1[0];
        run.WaitUntil(() => HintController.Instance!.Path.Count > 0);
        run.Wait(0.5f);

        // In the other case nobody touches the part, and the outline must be gone after the same 3
        // s.
        if (takesTheHint) run.Finger.Down(Finger.Over(part.Node));
        run.Wait(3);

        Assert.Equal(takesTheHint, part.LinkedImage.Require<Sprite>() is { IsRunning: true, Alpha: > 0 });
    }

    [Theory]
    [InlineData(0, 1.5f, true)]
    [InlineData(0, 1.7f, false)]
    [InlineData(1, 0, false)]
    public void A_piece_goes_in_only_when_it_is_let_go_near_its_own_place(int slot, float above, bool goesIn)
    {
        // The rows put the limit between 1.5 and 1.7 above the right slot, while a wrong slot is
        // refused even at its exact middle.
        using var run = StartPlaying("Game23");
        var game = Stage.Find<Game23Controller>()!;
        var piece = game._itemPuzzlesList[0];
        run.Wait(1);

        Move.Drag(piece.Node, () => game._listOfSlots[slot].Node.Position + (0, above)).Perform(run);
        run.Wait(2);

        Assert.Equal(goesIn, piece.IsInstalled);
        // An installed piece hangs under its slot place and a refused one goes back under the
        // shelf, so the parent shows which of the two happened.
        Assert.Equal(goesIn ? piece.SlotPlace : game._shelfController.Node, piece.Node.Parent);
        Assert.Equal(0, Degrees.Between(Vec.Zero, piece.Node.Angles).Z, tolerance: 0.01f);
    }

    private static HeadlessRun StartPlaying(string scene)
    {
        var run = HeadlessRun.StartIn(scene, new RunOptions { WindowSize = (2520, 1080) });
        // Touches must be seen to go off first; otherwise the next wait could end at once, before
        // the opening has begun.
        run.WaitUntil(() => !Camera.Main.CatchesTouches);
        AwaitTouch(run);
        return run;
    }

    private static void AwaitTouch(HeadlessRun run) => run.WaitUntil(() => Camera.Main.CatchesTouches);
}
