namespace Party.Games.Framework;

/// <summary>A game whose rounds are run by an <see cref="ItemSpawnController"/>.</summary>
public class GameWithItemSpawnController : GameControllerBase
{
    public required ItemSpawnController itemSpawnController;

    public override void RemoveCurrentObject(SceneNode item) => itemSpawnController.RemoveCurrentObject(item);

    protected override void OnCreated()
    {
        base.OnCreated();
        itemSpawnController.EndGameEvent += EndGameHandler;
        itemSpawnController.CurrentItemsRemovedEvent += OnCurrentItemsRemoved;
        itemSpawnController.NewItemsSpawnedEvent += OnNewItemsSpawned;
    }

    protected override void OnFirstFrame() => itemSpawnController.StartSpawn(0);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        itemSpawnController.EndGameEvent -= EndGameHandler;
        itemSpawnController.CurrentItemsRemovedEvent -= OnCurrentItemsRemoved;
        itemSpawnController.NewItemsSpawnedEvent -= OnNewItemsSpawned;
    }

    /// <summary>Before every round, the first included, and before the end.</summary>
    protected virtual void OnCurrentItemsRemoved() { }

    /// <summary>While the new items are still appearing.</summary>
    protected virtual void OnNewItemsSpawned() { }
}
