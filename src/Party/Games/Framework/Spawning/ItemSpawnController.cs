/*
 * Moves items from the pool to CurrentItems as they are spawned, and out of CurrentItems as they
 * are placed. StartSpawn resets the count and calls SpawnNextItems, which runs NextIteration; that
 * raises the events around SpawnItems, or ends the game when the iterations are used up.
 * RemoveCurrentObject closes the circle by asking for the next iteration. Meanwhile OnFrame picks
 * a waiting item to hint at whenever the idle clock runs out.
 */
using OrrimUtils.CustomListExtension;

namespace Party.Games.Framework;

/// <summary>Runs a game's rounds: puts items from a pool on the spawn points, and hints until they are placed.</summary>
public sealed class ItemSpawnController : Component
{
    public Vec hintPositionOffset;
    public int iterationsCount = 3;

    /// <summary>Refill mode: each placed item is replaced at once, and counts as an iteration.</summary>
    public bool spawnAfterRemoveObject;
    public bool enableDelayBetweenItemSpawn;
    public float delayBetweenItemSpawn = 0.5f;
    public bool shuffleItems = true;
    public bool repeatShuffleSpawnPoints = true;
    public bool executeEndGameEvent = true;

    /// <summary>Items appear by their number of children instead of from left to right.</summary>
    public bool customSpawnOrder;

    /// <summary>The game calls <see cref="SpawnNextItems"/> itself.</summary>
    public bool customSpawnCall;
    public required ItemSpawnAnimation itemSpawnAnimation;
    public required SceneNode[] itemSpawnPoints;

    /// <summary>The pool. Its items wait switched off, and leave it when they are spawned.</summary>
    public required List<DragConditionBase> items;

    private readonly IdleClock _idle = new();
    private int _currentIteration;
    private bool _firstFullSpawn;
    private bool _hasEnded;

    public event Action? CurrentItemsRemovedEvent;

    public event Action? NewItemsSpawnedEvent;

    public event Action? EndGameEvent;

    /// <summary>The items that are still to be placed in this iteration.</summary>
    public List<DragConditionBase> CurrentItems { get; private set; } = [];

    public void StartSpawn(float delaySpawn)
    {
        _idle.Reset();
        (_currentIteration, _hasEnded) = (0, false);
        if (shuffleItems) items.Shuffle();
        SpawnNextItems(delaySpawn);
    }

    public void SpawnNextItems(float delaySpawn)
    {
        // Normally a new round waits until the last item is gone; in refill mode a single removal
        // is enough.
        if (CurrentItems.Count == 0 || spawnAfterRemoveObject) Run(() => NextIteration(delaySpawn));
    }

    public void RemoveCurrentObject(SceneNode item)
    {
        CurrentItems.RemoveAll(current => current.Node == item);
        _idle.Reset();
        if (!customSpawnCall) SpawnNextItems(0);
    }

    public void CurrentItemsRemovedHandler() => CurrentItemsRemovedEvent?.Invoke();

    public void NewItemsSpawnedHandler() => NewItemsSpawnedEvent?.Invoke();

    public void EndGameHandler()
    {
        // In refill mode, removals after the last iteration lead here again, and _hasEnded keeps
        // the event to one per StartSpawn.
        if (!executeEndGameEvent || _hasEnded) return;

        _hasEnded = true;
        EndGameEvent?.Invoke();
    }

    protected override void OnFrame()
    {
        // The clock is asked first, so it also restarts when there is nothing to show.
        if (!_idle.IsHintDue() || CurrentItems.Count == 0) return;

        var item = Dice.Pick(CurrentItems);
        // With no target the hint is dropped, and the next try comes only after the idle time has
        // run out again.
        if (item.FindTarget() is not { } target) return;
        HintController.ShowHint(item.Node.Position + hintPositionOffset, target.Node.Position + hintPositionOffset);
    }

    private async Task NextIteration(float delaySpawn)
    {
        // In refill mode this is raised after a single removal, while other items may still be on
        // show.
        CurrentItemsRemovedHandler();
        if (enableDelayBetweenItemSpawn) await Wait.Seconds(delayBetweenItemSpawn);

        // Counts before it compares: with 3 iterations, rounds 1 to 3 spawn and the fourth pass
        // goes on to the end. The loop repeats only when a round leaves CurrentItems empty.
        while (++_currentIteration <= iterationsCount)
        {
            SpawnItems(delaySpawn);
            if (CurrentItems.Count > 0)
            {
                NewItemsSpawnedHandler();
                return;
            }

            Log.Warning($"The pool has no item for iteration {_currentIteration}, so it is skipped.");
        }

        EndGameHandler();
    }

    private void SpawnItems(float delaySpawn)
    {
        if (repeatShuffleSpawnPoints) itemSpawnPoints.Shuffle();
        // Refilling starts only after ShowOneByOne has set every item of a full round going.
        if (spawnAfterRemoveObject && _firstFullSpawn)
        {
            Refill(delaySpawn);
            return;
        }

        // A point stays empty if no pool item fits beside those already chosen; such items wait in
        // the pool for a later round.
        foreach (var point in itemSpawnPoints) SpawnOneItem(point);
        // SpawnOneItem has already moved the items to their points, so X gives the order on
        // screen.
        CurrentItems = [.. CurrentItems.OrderBy(item => customSpawnOrder ? item.Node.Children.Count : item.Node.Position.X)];
        // ShowOneByOne gets its own array, because a removal during its pauses would change
        // CurrentItems under the loop.
        Run(() => ShowOneByOne([.. CurrentItems], delaySpawn));
    }

    private void Refill(float delaySpawn)
    {
        // Only items that implement IHoldsSpawnPoint count as occupying a point. With indices 0
        // and 2 taken out of three, the point with index 1 is chosen; with all taken, nothing is
        // spawned.
        var taken = CurrentItems.OfType<IHoldsSpawnPoint>().Select(item => item.placeIndex);
        if (Array.Find(itemSpawnPoints, point => !taken.Contains(point.SiblingIndex)) is not { } free) return;
        if (SpawnOneItem(free) is { } item) Run(() => AnimateTask(item, delaySpawn));

        // The end must not come while the last item is still in the air.
        if (items.Count == 0 && CurrentItems is [var last])
        {
            last.Node.Require<MoveAnimationControllerBase>().executeRemoveCurrentObjectBeforeAction = false;
        }
    }

    /// <summary>Never shows two items that the same target would take.</summary>
    private DragConditionBase? SpawnOneItem(SceneNode spawnPoint)
    {
        // Takes the first fitting item in pool order, which is random only if StartSpawn has
        // shuffled the pool.
        if (items.Find(candidate => !CurrentItems.Exists(shown => shown.CheckCondition(candidate))) is not { } item) return null;

        (item as IHoldsSpawnPoint)?.placeIndex = spawnPoint.SiblingIndex;
        item.Node.Active = false;
        // The item takes X and Y from the point but keeps its own Z.
        item.Node.Position = spawnPoint.Position with { Z = item.Node.Position.Z };
        CurrentItems.Add(item);
        items.Remove(item);
        return item;
    }

    private async Task ShowOneByOne(DragConditionBase[] spawned, float delaySpawn)
    {
        foreach (var item in spawned)
        {
            // Not awaited, so the animations overlap: with pauses of 0.125 seconds, the third item
            // starts about 0.25 seconds after the first.
            _ = Run(() => AnimateTask(item, delaySpawn));
            await Wait.Seconds(itemSpawnAnimation.delayBetweenSpawnItems);
        }

        _firstFullSpawn = true;
    }

    private async Task AnimateTask(DragConditionBase item, float delaySpawn)
    {
        var drag = item.Node.Require<DragAndDropSystem>();
        if (delaySpawn > 0) await Wait.Seconds(delaySpawn);

        // Dragging stays off until the animation calls back, so that the child and the tween do
        // not both move the item.
        drag.active = false;
        item.Node.Active = true;
        await itemSpawnAnimation.GetAnimationTask(item.Node, () => drag.active = true);
    }
}
