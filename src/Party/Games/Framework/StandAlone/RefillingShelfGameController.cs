namespace Party.Games.Framework;

/// <summary>
/// A game whose items come onto a shelf in random order. When one leaves, the rest close up towards the first slot and the
/// next rises from below. Each game decides when that happens.
/// </summary>
public abstract class RefillingShelfGameController<TMover> : CountdownHintGameController where TMover : ItemMover
{
    private const float StartDelay = 2;
    private const float ShelfShare = 0.9f;
    private const float RiseSeconds = 0.5f, CloseUpSeconds = 0.2f;

    /// <summary>They wait out of view, beneath the slots.</summary>
    public List<TMover> items = [];

    /// <summary>One above another.</summary>
    public required SceneNode[] slots;

    /// <summary>Those that have not been on the shelf yet.</summary>
    private readonly List<TMover> _currentItems = [];
    private Tween? _rise;

    /// <summary>In the order of their slots.</summary>
    public List<TMover> ShelfItems { get; } = [];

    protected bool AreItemsWaiting => _currentItems.Count > 0;

    public void ColliderItems(bool value) => ShelfItems.ForEach(item => item.ColliderEnable(value));

    protected override async Task Begin()
    {
        _currentItems.AddRange(items);
        await ShowCurtainThenWait(StartDelay);
        await ShelvingStart();
        StartHint();
    }

    /// <summary>Fills the shelf for the first time.</summary>
    protected abstract Task ShelvingStart();

    /// <summary>Where the hint takes an item.</summary>
    protected abstract SceneNode? PlaceOf(TMover item);

    protected override void ShowHint()
    {
        if (ShelfItems.Count == 0) return;

        var item = Dice.Pick(ShelfItems);
        if (PlaceOf(item) is { } place) HintController.ShowHint(item.Node, place);
    }

    /// <summary>Makes one of the waiting items the shelf's last, still out of view.</summary>
    protected TMover TakeWaitingItem()
    {
        var item = Dice.Pick(_currentItems);
        _currentItems.Remove(item);
        ShelfItems.Add(item);
        item.Node.LocalScale *= ShelfShare;
        return item;
    }

    protected Tween RiseTo(SceneNode slot, TMover item) =>
        _rise = SendTo(slot, item, RiseSeconds).With(Ease.OutBack).WhenDone(() => item.ColliderEnable(true));

    protected void CloseUp()
    {
        // One that is still rising would otherwise go on to its old slot.
        _rise?.Kill();
        foreach (var (item, slot) in ShelfItems.Zip(slots).Where(pair => !pair.First.Drag.right))
        {
            SendTo(slot, item, CloseUpSeconds);
            item.ColliderEnable(true);
        }

        StartHint();
    }

    private static Tween SendTo(SceneNode slot, TMover item, float seconds)
    {
        item.Drag.originalPosition = slot.Position;
        return item.Node.MoveYTo(slot.Position.Y, seconds);
    }
}
