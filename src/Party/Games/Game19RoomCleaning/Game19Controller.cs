using Party.Games.Framework;

namespace Party.Games.Game19RoomCleaning;

/// <summary>Room cleaning: each thing on the shelf tidies one untidy object of the room.</summary>
public sealed class Game19Controller : RefillingShelfGameController<Move19Item>
{
    private const float RefillSeconds = 1.1f, PopupDelay = 0.25f;

    /// <summary>The first child of each carries its <see cref="ObjectType"/>.</summary>
    public required List<Rig> objects;
    public Sound? shineSound;

    private bool _isFirstFilling = true;

    public event Action? Refused, Tidied, Finished;

    /// <summary>How many more tidy-ups end the game.</summary>
    public required int GameOverCounter { get; set; }

    protected override bool FadesBackButton => true;

    public SceneNode? FindRightSlot(ItemType type) => ObjectOf(type)?.Node.Children[0];

    public void DisableCollider() => ColliderItems(false);

    public void EnableCollider() => ColliderItems(true);

    public void ShowObject(ItemType type) => ObjectOf(type)?.Loop("1");

    public void HideObject(ItemType type) => ObjectOf(type)?.Play("empty-dirty");

    public void ShineSound() => shineSound.PlaySound();

    public void Refuse() => Refused?.Invoke();

    /// <summary>Takes an item off the shelf and tidies its object.</summary>
    public void RightSlot(Move19Item item)
    {
        ShelfItems.Remove(item);
        Run(() => TidyUp(ObjectOf(item.itemType)!));
        Run(AddItem);
        EnableCollider();
    }

    /// <summary>Closes up the shelf and brings in the next item.</summary>
    public async Task AddItem()
    {
        if (ShelfItems.Count == 0) return;

        CloseUp();

        // While the shelf is first being filled, the gap is left to that, or two items would come to one slot.
        if (_isFirstFilling || !AreItemsWaiting) return;

        _ = BringIn();
        await Wait.Seconds(RefillSeconds);
        EnableCollider();
    }

    public void ChangeCounter() => RunStepped(async () =>
    {
        await Wait.NextFrame();
        if (--GameOverCounter != 0) return;

        await Wait.Seconds(PopupDelay);
        Finished?.Invoke();
        ShowFinalPopup();
    });

    protected override async Task ShelvingStart()
    {
        while (ShelfItems.Count < slots.Length && AreItemsWaiting) await BringIn();
        _isFirstFilling = false;
    }

    protected override SceneNode? PlaceOf(Move19Item item) => FindRightSlot(item.itemType);

    private static ObjectType KindOf(Rig thing) => thing.Node.Children[0].Require<ObjectType>();

    private Rig? ObjectOf(ItemType type) => objects.Find(thing => KindOf(thing).type == type);

    private Tween BringIn()
    {
        var item = TakeWaitingItem();
        item.PlayBackSound();
        return RiseTo(slots[ShelfItems.Count - 1], item);
    }

    private async Task TidyUp(Rig thing)
    {
        KindOf(thing).PlaySoundClip();
        await thing.Play("action");

        KindOf(thing).StopSoundClip();
        ShineSound();
        ChangeCounter();
        _ = thing.Loop("shine");
        _ = thing.Queue("empty-clear");
        Tidied?.Invoke();
    }
}
