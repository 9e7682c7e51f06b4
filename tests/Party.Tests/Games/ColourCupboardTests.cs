/*
 * Checks the colour cupboard's opening scramble, which shelf a dragged item belongs to, and a hint
 * that has no target. The constructor lets the scene run until the main camera takes touches and
 * then keeps the first three shelves, through which the tests reach the items.
 */
using Party.Games.Framework;
using Party.Games.Game29ColourCupboard;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class ColourCupboardTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game29");
    private readonly List<Game29Shelf> _shelves;

    public ColourCupboardTests()
    {
        _run.Wait(1);
        _run.WaitUntil(() => Camera.Main.CatchesTouches);
        _shelves = Stage.Find<Game29Controller>()!._listOfShelves[..3];
    }

    private IEnumerable<Game29Item> Items => _shelves.SelectMany(shelf => shelf.ListOfItems);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The tuple holds item count, items in their right place and distinct colours. Four items with
    /// two at home leave two strangers, and three colours in all mean those two differ.
    /// </summary>
    [Fact]
    public void The_scramble_leaves_each_shelf_two_of_its_own_and_one_of_each_other_colour() =>
        Assert.All(Items.GroupBy(item => item.CurrentColorOfShelf), shelf => Assert.Equal(
            (4, 2, 3),
            (shelf.Count(), shelf.Count(item => item.IsRightItem), shelf.DistinctBy(item => item.ColorOfItem).Count())));

    [Fact]
    public void An_item_that_only_brushes_the_next_shelf_still_belongs_to_its_own()
    {
        var item = _shelves[0].ListOfItems[0];
        var place = item.Node.Position;

        _run.Finger.Down(Finger.Over(item.Node));
        _run.Finger.MoveTo(Move.OnScreen(place + (0, -0.9f)));
        // Checked with the finger still down: the item already counts as the next shelf's, and the
        // release has to undo that.
        Assert.Equal(_shelves[1].ShelfAnchor.ColorOfShelf, item.CurrentColorOfShelf);
        _run.Finger.Up();
        _run.Wait(1);

        Assert.Equal((place, true), (item.Node.Position, item.IsRightItem));
    }

    [Fact]
    public void A_hint_with_nowhere_to_go_is_skipped()
    {
        // With the anchors' colliders off, no shelf can be found as a target.
        _shelves.ForEach(shelf => shelf.ShelfAnchor.Node.Require<Collider>().Enabled = false);

        Assert.False(_run.TryWaitUntil(() => HintController.Instance!.Path.Count > 0, 10));
        Assert.Empty(_run.Errors);
    }
}
