/*
 * Builds a small scene around an ItemSpawnController, so that dragging and spawning can be tested
 * without a full game. The constructor registers Build under the scene name "Test" and starts that
 * scene; Build then makes the slots, items and spawner and hooks up the event log. Tests move
 * items with Drop or Place and read the log or the spawner's current items. Disposing the game
 * disposes its run.
 */
using Game6;
using Party.Cast;
using Party.Games.Framework;
using Party.Shell.FinalPopup;
using Playtest.Bots;

namespace Party.Tests.Games.Framework;

/// <summary>A bare spawner game: numbered items in a row below, a slot for each number above.</summary>
internal sealed class SpawnerGame : IDisposable
{
    public const int ItemOrder = 3;

    /// <summary>
    /// Every pool entry becomes an item, in the given order, while repeated numbers share one slot:
    /// [1, 1, 2, 3] gives four items and three slots. The mover factory is called once per item, so
    /// a factory that creates a new controller gives each item its own.
    /// </summary>
    public SpawnerGame(int[] pool, Action<ItemSpawnController>? configure = null, Func<MoveAnimationControllerBase>? mover = null)
    {
        var options = new RunOptions { Scenes = new() { ["Test"] = scene => Build(scene, pool, configure, mover) } };
        Run = HeadlessRun.StartIn("Test", options);
        Run.Wait(2);
    }

    public HeadlessRun Run { get; }

    /// <summary>
    /// Set by Build while the scene starts, not by the constructor itself.
    /// </summary>
    public ItemSpawnController Spawner { get; private set; } = null!;

    /// <summary>The spawner's events so far: r(emoved), s(pawned), e(nd).</summary>
    public string Events { get; private set; } = "";

    /// <summary>
    /// Searches the items now in play, and throws if none has the number, for instance when it
    /// belongs to a later round.
    /// </summary>
    public SceneNode Item(int number) =>
        Spawner.CurrentItems.OfType<NumberDragCondition>().First(item => item.number == number).Node;

    public static SceneNode Slot(int number) => Stage.FindNode($"Slot {number}")!;

    /// <summary>
    /// Aims half a unit beside the slot's centre, so the item is let go off the middle.
    /// </summary>
    public void Drop(int item, int slot) => Move.Drag(Item(item), () => Slot(slot).Position + (0.5f, 0)).Perform(Run);

    public void Place(params int[] numbers)
    {
        foreach (var number in numbers)
        {
            Drop(number, number);
            // Leaves time for the item to settle and the next round to appear, because the next
            // number may be an item that isn't in play yet.
            Run.Wait(2.5f);
        }
    }

    public void Dispose() => Run.Dispose();

    private void Build(
        SceneNode scene, int[] pool, Action<ItemSpawnController>? configure, Func<MoveAnimationControllerBase>? mover)
    {
        scene.AddGameFurniture(FinalPopupController.TypeParticle.star);
        foreach (var number in pool.Distinct())
        {
            // Numbers 1, 2 and 3 give x = -3, 0 and 3.
            scene.AddChild($"Slot {number}", (3 * number - 6, 2))
                .MakeDropSlot(new NumberDragCondition { number = number }, Collider.Box(2, 2));
        }

        Spawner = scene.AddChildWith(new ItemSpawnController
        {
            items = [.. pool.Select(AddItem)],
            itemSpawnPoints = scene.AddRow("Point", 2, (0, -3), (4, 0)),
            itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation()),
            iterationsCount = 2,
            shuffleItems = false,
            repeatShuffleSpawnPoints = false,
        });
        // Runs after the defaults are set, so a test can override them, for example with more
        // iterations.
        configure?.Invoke(Spawner);
        Spawner.CurrentItemsRemovedEvent += () => Events += "r";
        Spawner.NewItemsSpawnedEvent += () => Events += "s";
        Spawner.EndGameEvent += () => Events += "e";
        // Its end handler is empty, so the end of the game shows in the log as an "e" with no
        // further reaction from this class.
        scene.AddChildWith(new SilentGame { itemSpawnController = Spawner });

        NumberDragCondition AddItem(int number)
        {
            var item = scene.AddSprite(CastAssets.Prop("ball"), order: ItemOrder);
            item.Node.Active = false;
            var condition = new NumberDragCondition { number = number };
            return item.MakeDragItem(condition, mover?.Invoke() ?? new MoveAnimationControllerBase());
        }
    }

    private sealed class SilentGame : GameWithItemSpawnController
    {
        public override void EndGameHandler() { }
    }
}
