/*
 * Checks that a Game5 picture closes with its pieces exactly where they began, and that removing a
 * card does not shorten the way back to the gallery.
 */
using Game5;
using Party.Shell.Navigation;
using Playtest.Bots.Games;

namespace Party.Tests.Games;

public class Game5Tests
{
    [Fact]
    public void The_picture_closes_up_exactly_even_when_a_piece_takes_no_part()
    {
        using var run = HeadlessRun.StartIn("Game5");

        // Afresh, to catch the first card before it opens.
        Stage.Load("Game5");
        run.Wait(0.2f);
        var card = Stage.Find<PuzzlesController>()!;
        var places = Array.ConvertAll(card.puzzles, piece => piece.Node.LocalPosition);
        // Piece 0 is taken out before the card opens; its angle of 0 after 4 s shows that it was
        // not turned with the others.
        card.puzzles[0].active = false;
        run.Wait(4);
        Assert.Equal(0, card.puzzles[0].Node.Angle);

        // The limit of 20 turns makes a picture that never closes fail the assertion instead of
        // looping forever. A turn in which the bot has no move just waits.
        for (var tap = 0; tap < 20 && !card.fullPuzzleBackground.Enabled; tap++)
        {
            new Game5Bot().RightMoves().FirstOrDefault()?.Perform(run);
            run.Wait(0.4f);
        }

        Assert.True(card.fullPuzzleBackground.Enabled);
        Assert.All(card.puzzles, (piece, index) => Assert.Equal(0, piece.Node.LocalPosition.DistanceTo(places[index]), 0.001f));
    }

    [Fact]
    public void A_card_that_leaves_does_not_cut_the_return_short()
    {
        using var run = HeadlessRun.StartIn("Game5");
        run.Wait(4);
        Stage.Find<Game5Controller>()!.RemoveCurrentObject(Stage.Find<PuzzlesController>()!.Node);
        run.Wait(0.7f);

        var start = Clock.Now;
        Stage.Find<GameUIController>()!.OnBackButtonClicked();
        run.WaitForScene("Gallery");

        // The card was sent off 0.7 s before, yet the return must still take its full second.
        Assert.Equal(1, Clock.Now - start, 0.1f);
    }
}
