/*
 * Runs three rounds of drag and drop in which parts from a shelf are fitted onto outlines. Begin
 * shuffles the part lists and enters NextIteration, which opens a round and lets OfferParts deal a
 * row; the overrides then judge what the child does with a part. A placed part goes through
 * SetRightObjectInShelf, which either offers more parts or, once the round's list is empty, calls
 * FinishCurrentIteration to swap the parts for a finished rig and start the next round. The round
 * number, the shrinking list of missing parts and the list of installed ones are the state these
 * steps share.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game22VehicleParts;

/// <summary>Vehicle parts: a train, an excavator and a fire engine are put together, and each then drives off.</summary>
public sealed class Game22Controller : PlayAreaGameController<Game22Item>
{
    /// <summary>
    /// Parts rest at this order in Game22Scene's setup and again after a failed drop. It is one
    /// above the shelf's 5 and one below the outlines' 7.
    /// </summary>
    public const int ShelfPartOrder = 6;

    private const int Iterations = 3;
    private const int ShowTrack = 1;
    private const float InstallSeconds = 0.3f, ShrinkSeconds = 0.25f, PartFadeSeconds = 0.2f;
    private const float HintOutlineSeconds = 1.5f;
    private const float PelkoSeconds = 0.9f, VoiceSeconds = 1, DriveSeconds = 4.5f;

    /// <summary>The parts that each vehicle still lacks.</summary>
    public required List<Game22Item> _itemListIteration1, _itemListIteration2, _itemListIteration3;

    /// <summary>The finished vehicles, switched off.</summary>
    public required Rig _skeletonTrain, _skeletonExcavator, _skeletonFireEngine;
    public required Game22ShelfController shelfController;
    public Sound? _final, _pelko, _dorrin, _velka, _train, _excavator, _fireEngine;

    /// <summary>
    /// A placed part leaves its round's list, so it is kept here until FinishCurrentIteration fades
    /// it out and empties this list for the next vehicle.
    /// </summary>
    private readonly List<Game22Item> _installed = [];

    /// <summary>With the vehicle's number, counted from 0.</summary>
    public event Action<int>? VehicleBegun, VehicleBuilt;

    public event Action<Game22Item>? PartInstalled;

    protected override async Task Begin()
    {
        await BlockTouchAndHideCurtain();
        StartSettings();
        await NextIteration();
    }

    protected override void ShowHint()
    {
        // Installed parts are gone from the list, so this finds a part still waiting on the shelf,
        // and shows no hint if none has been dealt.
        if (CurrentIterationListItem().Find(part => part.IsInShelf) is { } part) RunStepped(() => PointOut(part));
    }

    protected override bool CanPickUp(Game22Item part) => !part.IsInstalled;

    protected override void PickUp(Game22Item part)
    {
        part.ShowOutline();
        OnObjectTap(part.Node, part.OriginalScale, rotation: 0);
        part.SpriteDrawer.Order = HeldOrder;
    }

    protected override bool Snaps(Game22Item part) => IsNear(part.Node, part.LinkedImage, SnapReach);

    protected override Task Place(Game22Item part) => SetRightObjectInShelf(part, InstallSeconds);

    /// <summary>
    /// Let go within ReleaseReach of its outline, a part is installed just as if it had snapped;
    /// anywhere else it flies back.
    /// </summary>
    protected override Task Release(Game22Item part) =>
        IsNear(part.Node, part.LinkedImage, ReleaseReach) ? Place(part) : ReturnBack(part);

    /// <summary>Each vehicle's parts come onto the shelf in an order of their own.</summary>
    private void StartSettings()
    {
        // The shelf takes parts from the front of these lists, so they must be shuffled before the
        // first deal.
        Shuffle(_itemListIteration1);
        Shuffle(_itemListIteration2);
        Shuffle(_itemListIteration3);
    }

    private List<Game22Item> CurrentIterationListItem() =>
        OfIteration(_itemListIteration1, _itemListIteration2, _itemListIteration3);

    private Rig CurrentRigraAnimation() => OfIteration(_skeletonTrain, _skeletonExcavator, _skeletonFireEngine);

    private async Task NextIteration()
    {
        await Wait.Seconds(SmallPause);
        // Rounds count from 1: after the third vehicle the number becomes 4, which is above
        // Iterations, and the game ends.
        if (++_currentIteration > Iterations)
        {
            ShowFinalPopup();
            Log.Info("FINISH");
            return;
        }

        VehicleBegun?.Invoke(_currentIteration - 1);
        await OfferParts();
    }

    private async Task OfferParts()
    {
        var missing = CurrentIterationListItem();
        // Deals a new row only when the first missing part is not on the shelf yet. With six
        // parts, three are dealt; after two are placed the third has moved to the front and is on
        // the shelf, so nothing is dealt; after it too is placed, the next three follow.
        if (missing is not [{ IsInShelf: true }, ..]) await Wait.Seconds(shelfController.NextIteration(missing));
        LetChildPlay();
    }

    private async Task SetRightObjectInShelf(Game22Item part, float speed)
    {
        // This must come before the count below, which decides between another offer and the
        // finished vehicle.
        CurrentIterationListItem().Remove(part);
        _installed.Add(part);
        part.Node.Reparent(part.LinkedImage.Parent);
        // The move is not awaited and runs beside the pause below. Only on arrival does the part
        // drop from the held order to its own layer, lose its outline and count as installed, so
        // listeners to PartInstalled find it in place.
        _ = part.Node.MoveTo(part.LinkedImage.Position, speed).WhenDone(() =>
        {
            (part.SpriteDrawer.Order, part.LinkedImage.Active, part.IsInstalled) = (part.SortingLayer, false, true);
            PartInstalled?.Invoke(part);
        });
        _itemRight.PlaySound();
        await Wait.Seconds(SmallPause);
        await (CurrentIterationListItem().Count > 0 ? OfferParts() : FinishCurrentIteration());
    }

    private async Task ReturnBack(Game22Item part)
    {
        // Tweens left over from the pick-up would pull against the shrinking and the flight back.
        part.Node.KillTweens();
        _ = part.Node.ScaleTo(part.ScaleInShelf, ShrinkSeconds);
        part.HideOutline();
        await FlyBack(part);
        // Lowered only after the flight, so that the part keeps the held order on its way.
        part.SpriteDrawer.Order = ShelfPartOrder;
        LetChildPlay();
    }

    private async Task FinishCurrentIteration()
    {
        await Wait.Seconds(SmallPause);
        _final.PlaySound();
        _installed.ForEach(part => part.SpriteDrawer.FadeTo(0, PartFadeSeconds).WhenDone(() => part.Node.Active = false));
        _installed.Clear();

        var vehicle = CurrentRigraAnimation();
        vehicle.Node.Active = true;
        // The name must match the one under which Game22Scene.AddVehicle registers the clip.
        _ = vehicle.Play("animation", track: ShowTrack);
        VehicleBuilt?.Invoke(_currentIteration - 1);
        await Wait.Seconds(SmallPause);

        // The voices follow the rounds as Pelko, Velka, Dorrin, and the wait below is chosen in
        // the same order, so the vehicle's sound starts after 0.9 seconds in round one and after 1
        // second in the others.
        OfIteration(_pelko, _velka, _dorrin).PlaySound();
        await Wait.Seconds(OfIteration(PelkoSeconds, VoiceSeconds, VoiceSeconds));
        OfIteration(_train, _excavator, _fireEngine).PlaySound();
        await Wait.Seconds(DriveSeconds);

        vehicle.Node.Active = false;
        await NextIteration();
    }

    private async Task PointOut(Game22Item part)
    {
        part.ShowOutline();
        HintController.ShowHint(part.Node, part.LinkedImage, moveDuration: HintGlideSeconds);
        await Wait.Seconds(HintOutlineSeconds);

        // A child who has taken the hint needs the outline still.
        if (part != _currentItem) part.HideOutline();
    }
}
