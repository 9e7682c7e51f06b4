/*
 * Runs the game from first fill to final popup in one sequence, Begin. Items report a right
 * placement through RightSlot, which after a short delay raises _gaps; Begin waits on that
 * counter, closes up the shelf and brings in the next item. When the loop is done, the shelf
 * sinks, each final piece moves to its place and the popup appears. The mascot and other onlookers
 * react only through the events.
 */
using Party.Games.Framework;

namespace Party.Games.Game26ShelfSorting;

/// <summary>Shelf sorting: friends go left into the playhouse and toys right onto the stall, and then all celebrate.</summary>
public sealed class Game26Controller : RefillingShelfGameController<Item26Move>
{
    private const float RefillDelay = 0.5f;
    private const float ShelfGoneY = -10, ShelfSeconds = 1.5f;
    private const float BeforeParty = 1, BetweenPieces = 0.03f, PartySeconds = 3;

    /// <summary>The left, then the right.</summary>
    public required SceneNode[] sides;
    public required SceneNode shelf;
    public List<FinalMoveItem> finalItems = [];
    public Sound? rightSound, shelfSound, partySound;

    /// <summary>
    /// Placements so far whose delay has passed. It only rises, so placements made in quick
    /// succession are queued, not lost.
    /// </summary>
    private int _gaps;

    public event Action? Placed, Refused, PartyStarted;

    public void RightSlot(Item26Move item) => Run(async () =>
    {
        ShelfItems.Remove(item);
        rightSound.PlaySound();
        Placed?.Invoke();
        await Wait.Seconds(RefillDelay);
        _gaps++;
    });

    public void Wrong() => Refused?.Invoke();

    public void ColliderItemsFinal(bool value) => finalItems.ForEach(piece => piece.ColliderEnable(value));

    /// <summary>
    /// Relies on sides holding the left one at index 0.
    /// </summary>
    public SceneNode FindRightSlot(TypeDrag typeDrag) => sides[typeDrag == TypeDrag.Left ? 0 : 1];

    protected override async Task Begin()
    {
        await base.Begin();

        // Gaps are filled one at a time, and only after the first fill, so that no two items head for one slot.
        for (var filled = 0; filled < items.Count; filled++)
        {
            // On the pass where filled is 2, this waits for the third placement.
            await Wait.Until(() => _gaps > filled);
            await AddItem();
        }

        await MoveItemsToFinalPos();
        await Final();
    }

    protected override async Task ShelvingStart()
    {
        foreach (var slot in slots)
        {
            // Items rise one after another, each slot being filled before the next begins.
            var item = TakeWaitingItem();
            item.PlayBackSound();
            await RiseTo(slot, item);
        }
    }

    protected override SceneNode PlaceOf(Item26Move item) => item.target;

    private async Task AddItem()
    {
        // Closing up moves the remaining items along and leaves the gap at the last slot, where
        // the newcomer goes. It is done even when no item is waiting, so the shelf stays closed up
        // to the end.
        CloseUp();
        if (!AreItemsWaiting) return;

        var newcomer = TakeWaitingItem();
        await RiseTo(slots[^1], newcomer);
        newcomer.PlayBackSound();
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
            // The pieces set off 0.03 s apart, and none is awaited; the ten of this scene have all
            // left after about 0.3 s.
            await Wait.Seconds(BetweenPieces);
            piece.Move();
        }
    }

    private async Task Final()
    {
        // Counted from the departure of the last piece, so this must cover the longest walk and
        // some dancing.
        await Wait.Seconds(PartySeconds);
        ShowFinalPopup();
    }
}
