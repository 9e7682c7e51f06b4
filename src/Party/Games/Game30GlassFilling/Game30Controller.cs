/*
 * Runs the juice game from the first glass to the final pop-up. Begin picks a random glass, shows
 * it, deals its jugs onto the slots and waits until the glass's group is empty, then removes that
 * glass and repeats until none is left. Jugs and glasses drive the middle part from outside: a
 * poured jug calls RemoveItemFromList, which shrinks the group that Begin is watching. One index
 * serves bigGlasses, glassPreviewImages and itemGroups, so the three must be filled and emptied in
 * step. Final clears the shelf, brings in the guests and starts the party.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game30GlassFilling;

/// <summary>Glass filling: each glass is given its three juices, in the order that its picture shows.</summary>
public sealed class Game30Controller : CountdownHintGameController
{
    private const float StartDelay = 1, FirstGlassDelay = 0.01f, ShortPause = 0.2f, NextGlassDelay = 1;
    private const float StepSeconds = 0.5f, SecondsBetweenItems = 0.7f, AdmireSeconds = 2;
    private const float ShelfGoneY = -10, ShelfDropSeconds = 0.8f, FinalePause = 0.9f, SecondsBetweenAnimals = 0.4f;
    private const float MoveItemVolume = 0.3f;
    private const int AnimalsBeforeParty = 5;

    public required SceneNode[] slots;

    /// <summary>Those still to be filled. The pictures and the groups are in the same order.</summary>
    public List<GlassWaterController> bigGlasses = [];
    public List<Picture> glassPreviewImages = [];
    public List<ItemGroup> itemGroups = [];
    public required Sprite previewHolder, previewParent;
    public required SceneNode shelf, smallTable, targetTable;

    /// <summary>The guests of the finale, switched off. There are at least six.</summary>
    public required List<Rig> animations;
    public Sound? happySound, moveItemSound, shelfSound, tableSound, appearAnimalSound;

    /// <summary>
    /// The current jugs in their shuffled order; the jug at index i belongs in slots[i].
    /// </summary>
    private List<Move30> _currentOrderShelf = [];
    private int _currentBigGlassIndex;
    private int _indexAnim;

    /// <summary>The end pop-up is still to be started.</summary>
    private bool _check = true;

    public event Action? GlassArrived, ShelfGone, PartyBegun;

    /// <summary>
    /// With no group at the index this is a new empty list, so callers can loop over it harmlessly
    /// once the last glass has gone.
    /// </summary>
    private List<Move30> Items => itemGroups.ElementAtOrDefault(_currentBigGlassIndex)?.items ?? [];

    public GlassWaterController GetAnimalPos() => bigGlasses[_currentBigGlassIndex];

    public SceneNode? GetRightItemPos() => Items.Find(item => GetAnimalPos().Accepts(item))?.Node;

    public void ColliderItems(bool value) => Items.ForEach(item => item.AllowTouch(value));

    public void ShowPrint(bool value) => GlassWaterController.ShowBluePrint(value);

    /// <summary>
    /// The jug leaves the group half a second after it is taken, and the last removal releases the
    /// wait in Begin. That glass goes on pouring during the pause in NextGlass.
    /// </summary>
    public void RemoveItemFromList(Move30 item) => Run(async () =>
    {
        await Wait.Seconds(StepSeconds);
        Items.Remove(item);
        _currentOrderShelf.Remove(item);
        await PlaceItemsLost();
    });

    protected override async Task Begin()
    {
        await ShowCurtainThenWait(StartDelay);
        await StartGame();
        while (bigGlasses.Count > 0)
        {
            await ShowBigGlass();
            await PlaceItems();
            await Wait.Until(() => Items.Count == 0);
            await NextGlass();
        }

        await Final();
    }

    protected override void ShowHint()
    {
        if (GetRightItemPos() is { } item) HintController.ShowHint(item, GetAnimalPos().Node);
    }

    private async Task StartGame()
    {
        _currentBigGlassIndex = Dice.Range(0, bigGlasses.Count);
        await Wait.Seconds(FirstGlassDelay);
    }

    private async Task ShowBigGlass()
    {
        GetAnimalPos().Node.Active = true;
        ShowPreview(_currentBigGlassIndex);
        await GetAnimalPos().ShowGlass();
        GlassArrived?.Invoke();
        await Wait.Seconds(ShortPause);
    }

    /// <summary>
    /// The picture is swapped only when the panel's fade has ended. By then HidePreview has long
    /// faded the old picture out, so the change is not seen.
    /// </summary>
    private void ShowPreview(int index) => previewParent.FadeTo(1, StepSeconds).WhenDone(() =>
    {
        previewHolder.Picture = glassPreviewImages[index];
        previewHolder.FadeTo(1, StepSeconds);
    });

    private async Task PlaceItems()
    {
        _currentOrderShelf = [.. Items];
        Shuffle(_currentOrderShelf);
        foreach (var (item, slot) in _currentOrderShelf.Zip(slots))
        {
            moveItemSound.PlaySound(MoveItemVolume);
            // Set before the move, so that a jug let go later returns to its own slot.
            item.Drag.originalPosition = slot.Position;
            _ = item.Node.MoveTo(slot.Position, StepSeconds).With(Ease.OutBack);
            await Wait.Seconds(SecondsBetweenItems);
        }

        // Touch comes on only after the last jug is dealt, about 2.1 seconds for three.
        ColliderItems(true);
        StartHint();
    }

    /// <summary>Closes up the shelf. A quick child may pick up or pour another jug meanwhile, so the row can shrink.</summary>
    private async Task PlaceItemsLost()
    {
        // Count is read afresh on each pass because jugs can leave during the waits. If the first
        // of three is taken, the others move to slots 0 and 1. A jug in the hand is not moved, but
        // its return point is already the new slot.
        for (var i = 0; i < _currentOrderShelf.Count; i++)
        {
            var item = _currentOrderShelf[i];
            item.Drag.originalPosition = slots[i].Position;
            if (item.IsOnShelf)
            {
                item.AllowTouch(false);
                _ = item.Node.MoveTo(slots[i].Position, StepSeconds).WhenDone(() => item.AllowTouch(true));
            }

            await Wait.Seconds(StepSeconds);
        }
    }

    private async Task NextGlass()
    {
        await Wait.Seconds(AdmireSeconds);
        HidePreview(isFinal: false);
        await GetAnimalPos().HideGlass();

        GetAnimalPos().Node.Active = false;
        // HidePreview has used this same index for the picture, so the index may be redrawn only
        // after these two removals.
        bigGlasses.RemoveAt(_currentBigGlassIndex);
        itemGroups.RemoveAt(_currentBigGlassIndex);
        await Wait.Seconds(ShortPause);
        _currentBigGlassIndex = Dice.Range(0, bigGlasses.Count);
        await Wait.Seconds(NextGlassDelay);
    }

    private void HidePreview(bool isFinal)
    {
        // The last picture is kept, as Final calls this once more after the last round and would
        // otherwise remove from an empty list.
        if (glassPreviewImages.Count > 1) glassPreviewImages.RemoveAt(_currentBigGlassIndex);
        previewHolder.FadeTo(0, StepSeconds);
        if (isFinal) previewParent.FadeTo(0, StepSeconds).WhenDone(() => previewParent.Node.Active = false);
    }

    private async Task Final()
    {
        StopHint();
        shelfSound.PlaySound();
        HidePreview(isFinal: true);
        await shelf.MoveYTo(ShelfGoneY, ShelfDropSeconds).With(Ease.InBack);

        tableSound.PlaySound();
        ShelfGone?.Invoke();
        await Wait.Seconds(FinalePause);
        _ = targetTable.ScaleTo(smallTable.LocalScale, StepSeconds);
        await targetTable.MoveTo(smallTable.Position, StepSeconds).With(Ease.InBack);

        await Wait.Seconds(FinalePause);
        foreach (var animal in animations.Select(rig => rig.Node))
        {
            // Each guest's own size is read before it is set to zero, to serve as the target of
            // its growth.
            var size = animal.LocalScale;
            (animal.Active, animal.LocalScale) = (true, Vec.Zero);
            appearAnimalSound.PlaySound();
            _ = animal.ScaleTo(size, StepSeconds).With(Ease.OutBack).WhenDone(Game30Controller_Complete);
            await Wait.Seconds(SecondsBetweenAnimals);
        }
    }

    private void Game30Controller_Complete()
    {
        // The old value is compared, so the first five arrivals see 0 to 4 and the sixth sees 5
        // and starts the party. Fewer than six guests would never start it.
        if (_indexAnim++ >= AnimalsBeforeParty) Run(PlayFinal);
    }

    private async Task PlayFinal()
    {
        happySound.PlaySoundIfNotPlaying();
        animations.ForEach(animal => animal.Loop("action"));
        // Any arrival after the sixth comes here too, but the pop-up and PartyBegun must happen
        // once.
        if (!_check) return;

        _check = false;
        PartyBegun?.Invoke();
        await Wait.Seconds(AdmireSeconds);
        ShowFinalPopup();
    }
}
