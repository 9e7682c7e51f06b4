/*
 * Runs two rounds of sorting by swaps. NextIteration advances _currentIteration, which decides
 * what Shelves and Items return, shows the round's things, scrambles them and lets the child play.
 * A dropped item goes through Place or Release and ends either in a swap or in a flight back. When
 * a swap leaves each shelf of the round sorted, SetRightObjectInShelf calls NextIteration again,
 * until the count passes Rounds and the game finishes.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game29ColourCupboard;

/// <summary>The colour cupboard: twice, the things on three shelves are mixed up, and the child swaps them back.</summary>
public sealed class Game29Controller : PlayAreaGameController<Game29Item>
{
    private const int Rounds = 2, ShelvesPerRound = 3;

    /// <summary>The second round's shelves wait behind the first's, which fade to show them.</summary>
    private const int FrontShelfOrder = 5, BackShelfOrder = 1;
    private const float SecondsBetweenShelves = 0.6f, ScrambleDelay = 3, SwapSeconds = 0.3f;
    private const float FadeDelay = 1.2f, FadeSeconds = 0.5f, SecondRoundDelay = 1;

    public required List<Game29Shelf> _listOfShelves;
    public required SceneNode[] _listOfShelfPositionInCupboard;
    public Sound? _itemWrong, _final, _swapSound;

    private List<Game29Shelf> _listOfShelvesIteration1 = [], _listOfShelvesIteration2 = [];

    public event Action<Game29Item>? ItemPlaced;

    /// <summary>With the round's items, and whether it was the last.</summary>
    public event Action<List<Game29Item>, bool>? RoundSorted;

    private List<Game29Shelf> Shelves => _currentIteration == 1 ? _listOfShelvesIteration1 : _listOfShelvesIteration2;

    /// <summary>
    /// Builds a new list on each call, from the current round only, so the other round's items are
    /// never matched or hinted at.
    /// </summary>
    private List<Game29Item> Items => [.. Shelves.SelectMany(shelf => shelf.ListOfItems)];

    protected override async Task Begin()
    {
        StartSettings();
        await BlockTouchAndHideCurtain();
    }

    protected override void ShowHint()
    {
        var misplaced = Items.FindAll(item => !item.IsRightItem);
        // Looks for a misplaced item standing on the shelf where the first misplaced one belongs,
        // so the hint shows a useful swap. With nothing misplaced, the search runs over an empty
        // list, misplaced[0] is never read and no hint appears.
        if (misplaced.Find(item => item.CurrentColorOfShelf == misplaced[0].ColorOfItem) is not { } target) return;

        HintController.ShowHint(misplaced[0].Node, target.Node, moveDuration: HintGlideSeconds);
    }

    protected override void PickUp(Game29Item item)
    {
        // Each way of letting go in this class ends in PutDown, the counterpart of this step.
        OnObjectTap(item.Node, scale: 1, rotation: 0);
        item.ShowShadow(false);
        SetSortingOrder(item.Node, HeldOrder);
    }

    /// <summary>
    /// Being right is not enough: there must also be a neighbour within reach to trade places with.
    /// </summary>
    protected override bool Snaps(Game29Item item) => item.IsRightItem && FirstNear(item, SnapReach) is not null;

    /// <summary>
    /// Valid only straight after Snaps has returned true for this item, since the same search must
    /// find a neighbour again.
    /// </summary>
    protected override Task Place(Game29Item item) => SetRightObjectInShelf(item, FirstNear(item, SnapReach)!);

    protected override Task Release(Game29Item item)
    {
        if (!item.IsInsideShelfArea) return ReturnBack(item);

        Log.Info($"{Items.Count - 1}");
        if (FirstNear(item, ReleaseReach) is not { } other) return ReturnBack(item);
        return item.IsRightItem ? SetRightObjectInShelf(item, other) : Wrong(item);
    }

    /// <summary>
    /// Takes the first match in shelf order, not the nearest one, and null when nothing is in
    /// reach. The held item is left out, or it would match itself.
    /// </summary>
    private Game29Item? FirstNear(Game29Item held, float reach) =>
        Items.Find(other => other != held && IsNear(held.Node, other.Node, reach));

    private void StartSettings()
    {
        Shuffle(_listOfShelves);
        _listOfShelves.ForEach(shelf => RunStepped(() => shelf.AppearItem(isAppear: false, isSound: false)));
        // Needs six shelves: the shuffled list's first three make round one and the rest round
        // two, and the scramble indexes three in each.
        _listOfShelvesIteration1 = _listOfShelves[..ShelvesPerRound];
        _listOfShelvesIteration2 = _listOfShelves[ShelvesPerRound..];
        PutInCupboard(_listOfShelvesIteration1, FrontShelfOrder);
        // Not awaited, so Begin can go on to lift the curtain while the first round sets itself
        // up.
        RunStepped(NextIteration);
    }

    private void PutInCupboard(List<Game29Shelf> shelves, int order)
    {
        foreach (var (shelf, place) in shelves.Zip(_listOfShelfPositionInCupboard))
        {
            shelf.SetOrderInLayer(order);
            shelf.Node.Position = place.Position;
        }
    }

    private async Task NextIteration()
    {
        // The count rises before Shelves is read: 1 gives the first list, 2 the second, and 3 ends
        // the game.
        if (++_currentIteration > Rounds)
        {
            await FinishGame();
            return;
        }

        if (_currentIteration > 1) await ChangeShelves();
        // Runs alongside SwapElements, whose 3 s delay lets the things be seen in their proper
        // places before they are mixed.
        _ = RunStepped(() => AppearItemsInShelves(Shelves, isAppear: true));
        await SwapElements(Shelves, SwapSeconds);
        LetChildPlay();
    }

    private async Task ChangeShelves()
    {
        PutInCupboard(_listOfShelvesIteration2, BackShelfOrder);
        _ = RunStepped(() => AppearItemsInShelves(_listOfShelvesIteration1, isAppear: false));
        await Wait.Seconds(FadeDelay);
        foreach (var anchor in _listOfShelvesIteration1.Select(shelf => shelf.ShelfAnchor))
        {
            _ = anchor.SpriteDrawer.FadeTo(0, FadeSeconds);
            // The faded shelf still stands in front of its successor, so its collider has to go as
            // well.
            SetColliderEnabled(anchor.Node, false);
        }

        await Wait.Seconds(SecondRoundDelay);
    }

    private async Task AppearItemsInShelves(List<Game29Shelf> listOfShelf, bool isAppear)
    {
        await Wait.Seconds(SmallPause);
        foreach (var shelf in listOfShelf)
        {
            _ = RunStepped(() => shelf.AppearItem(isAppear, isSound: true));
            await Wait.Seconds(SecondsBetweenShelves);
        }
    }

    /// <summary>Leaves each shelf with two of its own items, the first among them, and one from each of the others.</summary>
    private async Task SwapElements(List<Game29Shelf> list, float moveTime)
    {
        await Wait.Seconds(ScrambleDelay);
        // Call the shuffled items a0 to a2, b0 to b2 and c0 to c2. After four swaps the first
        // shelf holds b0, c0 and b1, with a2 on the second. The fifth trades a2 for b0, which
        // leaves a2, c0, b1 on the first, a0, b0, c1 on the second and a1, b2, c2 on the third.
        var (list0, list1, list2) = (Movable(list[0]), Movable(list[1]), Movable(list[2]));
        (Game29Item, Game29Item)[] swaps =
            [(list0[0], list1[0]), (list0[1], list2[0]), (list0[2], list1[1]), (list1[2], list2[1]), (list0[2], list1[0])];
        // Each swap is awaited and positions are read when its turn comes, because the last one
        // moves items that earlier swaps have already moved.
        foreach (var (first, second) in swaps) await Swap(first, second, first.Node.Position, moveTime);

        foreach (var (index, shelf) in _listOfShelvesIteration1.Index())
        {
            Log.Info($"index = {index} color = {shelf.ShelfAnchor.ColorOfShelf}");
        }

        static List<Game29Item> Movable(Game29Shelf shelf)
        {
            // The slice is a new list, so shuffling it leaves the shelf's own order alone. Item 0
            // never moves, and a shelf with fewer than four items would throw.
            var items = shelf.ListOfItems[1..4];
            Shuffle(items);
            return items;
        }
    }

    /// <summary>The first item takes the second's place, and the second goes to the place that is free.</summary>
    private Tween Swap(Game29Item first, Game29Item second, Vec free, float seconds)
    {
        _swapSound.PlaySound();
        first.Node.MoveTo(second.Node.Position, seconds);
        // Both moves take equally long, so awaiting the second covers the first.
        return second.Node.MoveTo(free, seconds);
    }

    private async Task SetRightObjectInShelf(Game29Item rightItem, Game29Item shelfItem)
    {
        _itemRight.PlaySound();
        // The held item is wherever the child dragged it, so the free place is worked out from its
        // stored starting point instead of its position.
        await Swap(rightItem, shelfItem, rightItem.Node.Parent!.ToWorld(initObjectPoint), SwapSeconds);
        rightItem.PutDown();
        ItemPlaced?.Invoke(rightItem);
        if (!Shelves.TrueForAll(shelf => shelf.GetStateOfShelf()))
        {
            LetChildPlay();
            return;
        }

        Log.Info("NextIteration");
        _final.PlaySound();
        // Must come before NextIteration, which changes both the round's items and the count that
        // tells whether this was the last.
        RoundSorted?.Invoke(Items, _currentIteration == Rounds);
        await NextIteration();
    }

    private async Task Wrong(Game29Item item)
    {
        _itemWrong.PlaySound();
        ActionWrong(item.Node);
        await Wait.Seconds(SmallPause);
        await ReturnBack(item);
    }

    private async Task ReturnBack(Game29Item item)
    {
        await FlyBack(item);
        item.PutDown();
        // Play resumes only once the item has landed, so it cannot be grabbed in flight.
        LetChildPlay();
    }

    private async Task FinishGame()
    {
        await Wait.Seconds(SmallPause);
        ShowFinalPopup();
        Log.Info("FINISH");
    }
}
