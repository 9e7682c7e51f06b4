using Party.Games.Framework;

namespace Party.Games.Game26ShelfSorting;

/// <summary>Shelf sorting: friends go left into the playhouse and toys right onto the stall, and then all celebrate.</summary>
public sealed class Game26Controller : CountdownHintGameController
{
    private const float StartDelay = 2;
    private const float ShelfShare = 0.9f;
    private const float RiseSeconds = 0.5f, CloseUpSeconds = 0.2f, RefillDelay = 0.5f;
    private const float ShelfGoneY = -10, ShelfSeconds = 1.5f;
    private const float BeforeParty = 1, BetweenPieces = 0.03f, PartySeconds = 3;

    /// <summary>They wait out of view, beneath the slots.</summary>
    public List<Item26Move> items = [];

    /// <summary>One above another. Items come to the last and close up towards the first.</summary>
    public required SceneNode[] slots;

    /// <summary>The left, then the right.</summary>
    public required SceneNode[] sides;
    public required SceneNode shelf;
    public List<FinalMoveItem> finalItems = [];
    public Sound? rightSound, shelfSound, partySound;

    /// <summary>Those that have not yet come onto the shelf.</summary>
    private readonly List<Item26Move> _currentItems = [];
    private readonly List<Item26Move> _shelvItems = [];
    private int _gaps;

    public event Action? Placed, Refused, PartyStarted;

    public void RightSlot(Item26Move item) => Run(async () =>
    {
        _shelvItems.Remove(item);
        rightSound.PlaySound();
        Placed?.Invoke();
        await Wait.Seconds(RefillDelay);
        _gaps++;
    });

    public void Wrong() => Refused?.Invoke();

    public void ColliderItems(bool value) => _shelvItems.ForEach(item => item.ColliderEnable(value));

    public void ColliderItemsFinal(bool value) => finalItems.ForEach(piece => piece.ColliderEnable(value));

    public SceneNode FindRightSlot(TypeDrag typeDrag) => sides[typeDrag == TypeDrag.Left ? 0 : 1];

    protected override async Task Begin()
    {
        _currentItems.AddRange(items);
        await ShowCurtainThenWait(StartDelay);
        await ShelvingStart();

        // Gaps are filled one at a time, and only after the first fill, so that no two items head for one slot.
        for (var filled = 0; filled < items.Count; filled++)
        {
            await Wait.Until(() => _gaps > filled);
            await AddItem();
        }

        await MoveItemsToFinalPos();
        await Final();
    }

    protected override void ShowHint()
    {
        if (_shelvItems.Count > 0 && Dice.Pick(_shelvItems) is var item) HintController.ShowHint(item.Node, item.target);
    }

    private async Task ShelvingStart()
    {
        foreach (var slot in slots)
        {
            var item = TakeWaitingItem();
            item.PlayBackSound();
            await SendTo(slot, item, RiseSeconds).With(Ease.OutBack);
        }

        StartHint();
    }

    private async Task AddItem()
    {
        foreach (var (item, slot) in _shelvItems.Zip(slots).Where(pair => !pair.First.Drag.right))
        {
            _ = SendTo(slot, item, CloseUpSeconds);
            item.ColliderEnable(true);
        }

        StartHint();
        if (_currentItems.Count == 0) return;

        var newcomer = TakeWaitingItem();
        await SendTo(slots[^1], newcomer, RiseSeconds).With(Ease.OutBack);
        newcomer.PlayBackSound();
    }

    private Item26Move TakeWaitingItem()
    {
        var item = Dice.Pick(_currentItems);
        _currentItems.Remove(item);
        _shelvItems.Add(item);
        item.Node.LocalScale *= ShelfShare;
        return item;
    }

    private static Tween SendTo(SceneNode slot, Item26Move item, float seconds)
    {
        item.Drag.originalPosition = slot.Position;
        return item.Node.MoveYTo(slot.Position.Y, seconds);
    }

    private async Task MoveItemsToFinalPos()
    {
        StopHint();
        shelfSound.PlaySound();
        await shelf.MoveYTo(ShelfGoneY, ShelfSeconds);
        await Wait.Seconds(BeforeParty);

        partySound.PlaySound();
        PartyStarted?.Invoke();
        foreach (var piece in finalItems)
        {
            await Wait.Seconds(BetweenPieces);
            piece.Move();
        }
    }

    private async Task Final()
    {
        await Wait.Seconds(PartySeconds);
        ShowFinalPopup();
    }
}
