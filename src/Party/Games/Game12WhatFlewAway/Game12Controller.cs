/*
 * Plays one round for each kind of item and then a finale. A round fills the table with one kind,
 * lets a random one of them fly off, offers it among decoys, and goes on once it is found. Presses
 * come in through RemoveCurrentObject and run beside the round; the two meet in _currentItems,
 * where removing the right answer turns OfferedTarget null and so ends the wait in PlayRounds. The
 * target of each round is kept, to be laid out in the finale.
 */
using OrrimUtils.CustomListExtension;
using Party.Games.Framework;

namespace Game12;

/// <summary>What flew away: one of a row of things leaves the table, and the child picks it out among those offered.</summary>
public sealed class Game12Controller : GameControllerBase
{
    public Vec hintPositionOffset;

    /// <summary>Where the offered items appear.</summary>
    public required SceneNode[] itemSpawnPoints;
    public required SceneNode[] tableSpawnPoints;

    /// <summary>Where each kind ends up in the finale.</summary>
    public required Dictionary<ItemType, SceneNode> endGameSpawnPoints;

    /// <summary>Enough of every kind to fill the table.</summary>
    public required List<TapItem> items;
    public float delayBetweenSpawn = 0.25f;
    public required ItemSpawnAnimation itemSpawnAnimation;

    private readonly List<TapItem> _itemsForEndAnimation = [];
    /// <summary>
    /// Kinds still to be played. Each round takes one out, which is what brings the loop in
    /// PlayRounds to its end.
    /// </summary>
    private readonly List<ItemType> _allItemTypes = [.. Enum.GetValues<ItemType>()];
    private readonly IdleClock _idleClock = new();
    /// <summary>
    /// What is on offer now. After the right answer only the decoys are left in it, and those are
    /// sent out.
    /// </summary>
    private List<TapItem> _currentItems = [];

    /// <summary>In the order of their places, and with the one that flew away.</summary>
    private List<TapItem> _currentTableItems = [];

    /// <summary>
    /// FlyingAway and Found are raised just before their animation starts, LaidOut only after the
    /// item has arrived.
    /// </summary>
    public event Action<TapItem>? FlyingAway, Found, LaidOut;

    public event Action? Mistaken, FinaleBegan;

    /// <summary>The item that flew away, for as long as it is among those offered.</summary>
    public TapItem? OfferedTarget => _currentItems.Find(_currentTableItems.Contains);

    public override void RemoveCurrentObject(SceneNode item)
    {
        if (item.Get<TapItem>() is not { } tapped) return;

        _idleClock.Reset();
        // Switched off before the answer runs, so that a second press during the animation is
        // dropped in TapItem.OnPointerDown.
        tapped.interactable = false;
        // Decoys are drawn from outside the table's list, so of the items on offer only the one
        // that flew away is found in it.
        Run(() => _currentTableItems.Contains(tapped) ? Accept(tapped) : Refuse(tapped));
    }

    protected override void OnFirstFrame() => RunStepped(PlayRounds);

    protected override void OnFrame()
    {
        if (_idleClock.IsHintDue() && OfferedTarget is { } target) TapHint.Show(target.Node.Position + hintPositionOffset);
    }

    private async Task PlayRounds()
    {
        while (_allItemTypes.Count > 0)
        {
            _idleClock.Reset();
            await SpawnItemsOnTable();
            var target = await GetRandomTargetItemFromTable();
            await SpawnItemsForPick(target);
            _idleClock.Reset();

            await Wait.Until(() => OfferedTarget is null);
            // The found item's way back is not awaited here. It takes 0.6 seconds with this
            // scene's settings, and the decoys take 1 second to leave, so it is in its place
            // before the table is cleared.
            await Task.WhenAll(_currentItems.Select(item => item.GetMoveOutAnimation()));
            await this.Stagger(_currentTableItems, delayBetweenSpawn, item => item.GetMoveOutTableAnimation());
        }

        FinaleBegan?.Invoke();
        var marked = _itemsForEndAnimation.Where(item => endGameSpawnPoints.ContainsKey(item.itemType));
        await this.Stagger(marked, delayBetweenSpawn, LayOut);
        EndGameHandler();
    }

    private Task SpawnItemsOnTable()
    {
        ListExtension.Shuffle(items);
        // First throws if no item of a remaining kind exists, so the list must hold items of each
        // ItemType.
        var kind = items.First(item => _allItemTypes.Contains(item.itemType)).itemType;
        _currentTableItems = [.. items.Where(item => item.itemType == kind).Take(tableSpawnPoints.Length)];
        // A decoy of the last round may now stand on the table; left in this list, it would pass
        // for the target and could draw a hint.
        _currentItems.Clear();
        return this.Stagger(
            _currentTableItems.Zip(tableSpawnPoints), delayBetweenSpawn, pair => SpawnOneItemOnTable(pair.First, pair.Second));
    }

    private static Task SpawnOneItemOnTable(TapItem tapItem, SceneNode targetPoint)
    {
        tapItem.interactable = false;
        return tapItem.GetSpawnOnTableAnimation(targetPoint, playDropOnTableSound: true);
    }

    private async Task<TapItem> GetRandomTargetItemFromTable()
    {
        var target = Dice.Pick(_currentTableItems);
        _itemsForEndAnimation.Add(target);
        _allItemTypes.Remove(target.itemType);
        FlyingAway?.Invoke(target);
        await target.GetPickFromTableAnimation();
        return target;
    }

    private async Task SpawnItemsForPick(TapItem target)
    {
        // With three places this gives the target and two decoys, which may be of kinds already
        // played.
        _currentItems = [target, .. items.Except(_currentTableItems).Take(itemSpawnPoints.Length - 1)];
        _currentItems.ForEach(item => item.interactable = false);
        ListExtension.Shuffle(_currentItems);
        await this.Stagger(_currentItems.Zip(itemSpawnPoints), delayBetweenSpawn, pair => Offer(pair.First, pair.Second));
        _currentItems.ForEach(item => item.interactable = true);
    }

    private Task Offer(TapItem item, SceneNode point)
    {
        item.Node.Position = point.Position;
        return itemSpawnAnimation.GetAnimationTask(item.Node, onComplete: () => { });
    }

    private Task Accept(TapItem item)
    {
        _currentItems.Remove(item);
        Found?.Invoke(item);
        // Item and place share an index: the one that left the middle, index 1, goes back to the
        // middle point.
        return item.GetRightAnimation(tableSpawnPoints[_currentTableItems.IndexOf(item)]);
    }

    private async Task Refuse(TapItem item)
    {
        Mistaken?.Invoke();
        await item.GetWrongAnimation();
        item.interactable = true;
    }

    private async Task LayOut(TapItem item)
    {
        // One that was offered again in a later round would still count a touch as a wrong answer.
        item.interactable = false;
        var marker = endGameSpawnPoints[item.itemType];
        // The party hat flies to its marker and takes on its angle. The others grow on the spot,
        // so it does not matter where they waited.
        await (item.itemType == ItemType.PartyHat
            ? item.GetMoveAndRotateAnimation(marker)
            : item.GetSpawnOnTableAnimation(marker, playDropOnTableSound: false));
        LaidOut?.Invoke(item);
    }
}
