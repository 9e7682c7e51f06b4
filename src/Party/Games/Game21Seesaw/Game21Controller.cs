/*
 * Runs the four rounds of the weighing game. NextIteration fills the shelf, shows the left item
 * and gives the child the turn; a dropped item then goes through Place or Release to
 * SetObjectInSwings, or flies back. RotateSwings gives the verdict, which leads to
 * FinishCurrentIteration and the next round, or to WrongCurrentIteration and another try. Each
 * path ends in LetChildPlay, except that the last round ends in the final popup.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game21Seesaw;

/// <summary>The seesaw: of the items on the shelf, one weighs as much as the item on the left seat.</summary>
public sealed class Game21Controller : PlayAreaGameController<Game21Item>
{
    public const int ItemOrder = 10;

    private const int Iterations = 4;
    private const float SecondPause = 1;
    /// <summary>
    /// Has to equal the plank's _rotationAngle, so that an item put down while the left side is low
    /// lies along the plank.
    /// </summary>
    private const float SeatAngle = 14;
    private const float SecondsBetweenJumps = 0.2f, SecondsBetweenExits = 0.25f, SwingBackSeconds = 1.2f;

    /// <summary>What each round still has on its shelf.</summary>
    public List<Game21Item> _itemListIteration1 = [], _itemListIteration2 = [];
    public List<Game21Item> _itemListIteration3 = [], _itemListIteration4 = [];
    public required Game21ShelfController _shelfController;
    public required Game21SwingsController _swingsController;
    public Sound? _itemWrong, _itemDisappear;

    public event Action? RoundStarted, Balanced, Refused;

    /// <summary>The last pair has left the seats.</summary>
    public event Action? Won;

    /// <summary>
    /// Callers remove items from the list they get here, so it has to be the round's own list and
    /// not a copy.
    /// </summary>
    public List<Game21Item> CurrentIterationListItem() =>
        OfIteration(_itemListIteration1, _itemListIteration2, _itemListIteration3, _itemListIteration4);

    protected override async Task Begin()
    {
        await BlockTouchAndHideCurtain();
        await NextIteration();
    }

    protected override void ShowHint()
    {
        if (_swingsController.ReturnRihgtItem(CurrentIterationListItem()) is not { } item) return;

        HintController.ShowHint(item.CentrItem, _swingsController.RightPlace, moveDuration: HintGlideSeconds);
    }

    /// <summary>
    /// An item on the seat stays locked until its GoHome clears the flag.
    /// </summary>
    protected override bool CanPickUp(Game21Item item) => !item.IsInstalled;

    protected override void PickUp(Game21Item item)
    {
        OnObjectTap(item.Node, scale: 1, rotation: 0);
        item.SpriteDrawer.Order = HeldOrder;
    }

    protected override bool Snaps(Game21Item item) => IsNear(item.Node, _swingsController.RightPlace, SnapReach);

    protected override Task Place(Game21Item item) => SetObjectInSwings(item);

    /// <summary>
    /// An item let go beyond the snapping distance still counts as placed if it is inside the
    /// trigger about the right seat.
    /// </summary>
    protected override Task Release(Game21Item item) => item.IsInSwingsPlayArea ? SetObjectInSwings(item) : ReturnBack(item);

    private async Task NextIteration()
    {
        await Wait.Seconds(SmallPause);
        // The round number goes up before the test: rounds 1 to 4 are played, and the call that
        // makes it 5 ends the game.
        if (++_currentIteration > Iterations)
        {
            ShowFinalPopup();
            Log.Info("FINISH");
            return;
        }

        LayOutShelf();
        await Wait.Seconds(SecondPause);
        _swingsController.AppearItemsOnSwings(_currentIteration, isAppear: true);
        RoundStarted?.Invoke();
        await Wait.Seconds(SmallPause);
        LetChildPlay();
    }

    private async Task ReturnBack(Game21Item item)
    {
        await FlyBack(item);
        item.SpriteDrawer.Order = ItemOrder;
        LetChildPlay();
    }

    private async Task SetObjectInSwings(Game21Item item)
    {
        // It makes for the seat itself and not for where the seat is now: the plank may still be on its way down.
        item.Node.Reparent(_swingsController.RightPlace);
        // When the plank is level no turn is needed, as PickUp has already set the item upright.
        if (_swingsController.CurrentSwingState == SwingState.Left) _ = item.Node.TurnTo(SeatAngle, SmallPause);
        item.Shadow.Node.Active = true;
        await item.Node.MoveLocalTo(Vec.Zero, SmallPause);

        item.IsInstalled = true;
        _itemGet.PlaySound();
        // The verdict is known at once, but the plank takes a second to turn. SecondPause lets it
        // settle before anyone reacts.
        var balances = _swingsController.RotateSwings(item.WeightItem);
        await Wait.Seconds(SecondPause);
        await (balances ? FinishCurrentIteration(item) : WrongCurrentIteration(item));
    }

    private async Task FinishCurrentIteration(Game21Item item)
    {
        // The item leaves the list first, so that neither closing up the shelf nor clearing it
        // touches the one on the seat.
        ReCalculateCurrentItemListIteration(item);
        await Wait.Seconds(SmallPause);
        _itemRight.PlaySound();
        Balanced?.Invoke();
        item.JumpItem();
        await Wait.Seconds(SecondsBetweenJumps);
        _swingsController.JumpItem();
        await Wait.Seconds(SecondPause);

        _swingsController.AppearItemsOnSwings(_currentIteration, isAppear: false);
        _itemDisappear.PlaySound();
        await Wait.Seconds(SecondsBetweenExits);
        Dismiss(item);
        // Raised before the last call of NextIteration, so the celebration is already going on
        // when the popup comes.
        if (_currentIteration == Iterations) Won?.Invoke();

        if (_shelfController.IsNeedClerShelf(CurrentIterationListItem()))
        {
            await Wait.Seconds(SmallPause);
            // Not awaited: the leftovers go one by one while the pauses before the next round run.
            _ = RunStepped(_shelfController.ClearItemsInShelf);
        }

        await Wait.Seconds(SmallPause);
        await NextIteration();
    }

    private async Task WrongCurrentIteration(Game21Item item)
    {
        _itemWrong.PlaySound();
        Refused?.Invoke();
        ActionWrongHorizontalMove(item.Node);
        await Wait.Seconds(SecondPause);

        Dismiss(item);
        // The way back takes 0.25 seconds of delay and 1 of turning, and overlaps the wait of 1.2
        // below. After an item that was too light nothing turns, but the wait is the same.
        _ = RunStepped(() => _swingsController.StartRotateSwings(move: true));
        await Wait.Seconds(SwingBackSeconds);
        ReCalculateCurrentItemListIteration(item);
        await Wait.Seconds(SmallPause);
        LetChildPlay();
    }

    private void Dismiss(Game21Item item)
    {
        item.DisappearItem();
        _itemDisappear.PlaySound();
    }

    private void ReCalculateCurrentItemListIteration(Game21Item item)
    {
        // A wrong item is out for the rest of the round, so three choices allow two mistakes at
        // most. After two, the right one leaves the list empty and there is nothing to lay out.
        CurrentIterationListItem().Remove(item);
        if (CurrentIterationListItem().Count > 0) LayOutShelf();
    }

    private void LayOutShelf() => RunStepped(() => _shelfController.SetItemInShelf(CurrentIterationListItem()));
}
