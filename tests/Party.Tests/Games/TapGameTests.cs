/*
 * Plays three tapping games with taps that come too early, too often or on the wrong thing. The
 * tests listen to each game's events, or read what it currently wants, and check that stray taps
 * neither count nor block the round. The finales of Game10 and Game12 are checked as well.
 */
using Game10;
using Game11;
using Game12;
using Party.Shell.FinalPopup;
using Playtest.Bots;

namespace Party.Tests.Games;

public class TapGameTests
{
    [Fact]
    public void Castles_take_five_pumps_however_often_the_child_taps_while_one_is_busy()
    {
        using var run = HeadlessRun.StartIn("Game10");
        var game = Stage.Find<Game10Controller>()!;
        var (inflated, isOver) = (0, false);
        game.CastleInflated += _ => inflated++;
        game.FinaleBegan += () => isOver = true;
        // The handler fails the test if a castle starts to deflate once the finale has begun.
        game.CastleDeflating += _ => Assert.False(isOver);

        for (var strokes = 0; strokes < 5; strokes++)
        {
            while (game.WantedPump is null) Stage.FindAll<PumpController>().ForEach(TapUnlessAwaited);
            run.Wait(0.3f);
            // The early taps must not have pumped anything: after n right strokes exactly n
            // castles are inflated.
            Assert.Equal((strokes, false), (inflated, isOver));
            Move.Tap(game.WantedPump.Node).Perform(run);
        }

        run.WaitUntil(() => isOver);
        Assert.Equal(5, inflated);

        void TapUnlessAwaited(PumpController pump)
        {
            // Looked at again for each pump, since a tap on an earlier one takes time in which the
            // game may start to wait for a pump.
            if (game.WantedPump is null) Move.Tap(pump.Node).Perform(run);
        }
    }

    [Fact]
    public void A_wobble_that_ends_after_a_right_tap_does_not_let_a_greeting_stall_the_round()
    {
        using var run = HeadlessRun.StartIn("Game11");
        var taps = Stage.Find<TapItemsController>()!;
        run.Wait(2);
        var right = taps.WantedItem!;
        var wrong = taps.tapItems.First(item => item != right);

        run.Finger.Tap(wrong.Node);
        // Following at once, the right tap lands while the wrong item still wobbles, so the wobble
        // ends in the middle of the success.
        run.Finger.Tap(right.Node);
        run.WaitUntil(() => !wrong.IsBusy);
        Move.Tap(taps.pelko.Node).Perform(run);
        // The greeting must not replace the success animation; in the next round the same tap is
        // answered with think-1.
        Assert.Equal("right", taps.pelko.Current()?.Name);

        run.WaitUntil(() => taps.WantedItem is not null);
        Move.Tap(taps.pelko.Node).Perform(run);
        Assert.Equal("think-1", taps.pelko.Current()?.Name);
    }

    [Fact]
    public void One_thing_of_each_kind_flies_away_and_the_finale_lays_out_just_those_untouchable()
    {
        using var run = HeadlessRun.StartIn("Game12");
        var game = Stage.Find<Game12Controller>()!;
        List<Game12.TapItem> flown = [];
        game.FlyingAway += flown.Add;
        foreach (var _ in Enum.GetValues<Game12.ItemType>())
        {
            Assert.True(run.TryWaitUntil(() => game.OfferedTarget is { interactable: true }, 20));
            // The newest item in the list is the one on offer, so a tap on it completes this
            // round.
            run.Finger.Tap(flown[^1].Node);
        }

        Assert.True(run.TryWaitUntil(() => FinalPopupController.Instance!.IsShowing, 20));
        // Sorting makes the order of flight irrelevant, but a kind that came twice or not at all
        // still breaks the match.
        Assert.Equal(Enum.GetValues<Game12.ItemType>(), flown.Select(item => item.itemType).Order());
        Assert.Equal(flown.ToHashSet(), game.items.Where(item => Camera.Main.View.Contains(item.Node.Position)).ToHashSet());
        Assert.DoesNotContain(flown, item => item.interactable);
    }
}
