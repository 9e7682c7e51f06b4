using Party.Games.Framework;

namespace Party.Games.Game19RoomCleaning;

/// <summary>Room cleaning: each thing on the shelf tidies one untidy object of the room.</summary>
public sealed class Game19Controller : CountdownHintGameController
{
    private const float StartDelay = 2;
    private const float ShelfShare = 0.9f;
    private const float ArriveSeconds = 0.5f, CloseUpSeconds = 0.2f, RefillSeconds = 1.1f;
    private const float PopupDelay = 0.25f;

    /// <summary>The first child of each carries its <see cref="ObjectType"/>.</summary>
    public required List<Rig> objects;

    /// <summary>They wait out of view below the slots, with their colliders off.</summary>
    public List<Move19Item> items = [];
    public required SceneNode[] slots;
    public Sound? shineSound;

    /// <summary>Those that have not been on the shelf yet.</summary>
    private readonly List<Move19Item> _currentItems = [];
    private bool _isFirstFilling = true;

    public event Action? Refused, Tidied, Finished;

    /// <summary>How many more tidy-ups end the game.</summary>
    public required int GameOverCounter { get; set; }

    /// <summary>In the order of their slots.</summary>
    public List<Move19Item> ShelfItems { get; set; } = [];

    protected override bool FadesBackButton => true;

    public SceneNode? FindRightSlot(ItemType type) => ObjectOf(type)?.Node.Children[0];

    public void DisableCollider() => ShelfItems.ForEach(item => item.ColliderEnable(false));

    public void EnableCollider() => ShelfItems.ForEach(item => item.ColliderEnable(true));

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

        foreach (var (item, slot) in ShelfItems.Zip(slots)) _ = Shelve(item, slot, CloseUpSeconds);
        StartHint();

        // While the shelf is first being filled, the gap is left to that, or two items would come to one slot.
        if (_isFirstFilling || _currentItems.Count == 0) return;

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

    protected override async Task Begin()
    {
        _currentItems.AddRange(items);
        await ShowCurtainThenWait(StartDelay);
        await ShelvingStart();
    }

    protected override void ShowHint()
    {
        if (ShelfItems.Count == 0) return;

        var item = Dice.Pick(ShelfItems);
        if (FindRightSlot(item.itemType) is { } target) HintController.ShowHint(item.Node, target);
    }

    private static ObjectType KindOf(Rig thing) => thing.Node.Children[0].Require<ObjectType>();

    private static Tween Shelve(Move19Item item, SceneNode slot, float seconds)
    {
        item.Drag.originalPosition = slot.Position;

        // One that is still coming in would otherwise go on to its old slot.
        if (item.Node.Position.X == slot.Position.X) item.Node.KillTweens();
        return item.Node.MoveYTo(slot.Position.Y, seconds);
    }

    private Rig? ObjectOf(ItemType type) => objects.Find(thing => KindOf(thing).type == type);

    private async Task ShelvingStart()
    {
        while (ShelfItems.Count < slots.Length && _currentItems.Count > 0) await BringIn();
        _isFirstFilling = false;
        StartHint();
    }

    private Tween BringIn()
    {
        var item = Dice.Pick(_currentItems);
        _currentItems.Remove(item);
        ShelfItems.Add(item);
        item.Node.LocalScale *= ShelfShare;
        item.PlayBackSound();
        return Shelve(item, slots[ShelfItems.Count - 1], ArriveSeconds)
            .With(Ease.OutBack)
            .WhenDone(() => item.ColliderEnable(true));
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
