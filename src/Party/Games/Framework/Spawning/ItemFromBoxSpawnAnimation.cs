/*
 * Plays a spawn in three steps: BringUp lifts a randomly picked box with the shrunken item in it,
 * GetAnimationTask opens the box and sends the item out at full size, and TakeAway closes and
 * lowers the box.
 */
using Game2;

namespace Party.Games.Framework;

/// <summary>A box comes up from below, lets the item rise out of it, and sinks again.</summary>
public sealed class ItemFromBoxSpawnAnimation : ItemSpawnAnimation
{
    public float delayBetweenActions = 0.5f;
    public float itemInBoxScaleFactor = 0.5f;
    public Vec moveInStartOffset = (0, -3);
    public Vec moveOutOffset = (0, 3);
    public Vec itemInBoxOffset = (0, 1);
    public List<BoxStateChanger> boxes = [];

    public override async Task GetAnimationTask(SceneNode item, Action onComplete)
    {
        // Without a box the item just stays at its place, but onComplete must still run or it
        // could not be dragged.
        if (boxes.Count == 0)
        {
            onComplete();
            return;
        }

        // Place and scale are read first because BringUp changes both.
        var (box, place, scale) = (Dice.Pick(boxes), item.Position, item.LocalScale);
        await BringUp(box, item, place);

        box.SetBoxState(true);
        await Wait.Seconds(delayBetweenActions);
        PlayAppearSound();
        await Wait.All(Move(item, place + moveOutOffset), Scale(item, scale));
        // Called before the box leaves, so the item can be dragged while the box is still sinking.
        onComplete();

        await TakeAway(box, place);
    }

    private async Task BringUp(BoxStateChanger box, SceneNode item, Vec place)
    {
        box.Node.Position = place + moveInStartOffset;
        // With the default offsets and a place at height 0, the box starts at -3 and the item at
        // -2; they rise to 0 and 1 together, and the item later ends at 3.
        item.Position = box.Node.Position + itemInBoxOffset;
        item.LocalScale *= itemInBoxScaleFactor;
        itemSpawnSounds?.showBoxSound.PlaySound();
        await Wait.Seconds(delayBetweenActions);
        await Wait.All(Move(item, place + itemInBoxOffset), Move(box.Node, place));
    }

    private async Task TakeAway(BoxStateChanger box, Vec place)
    {
        box.SetBoxState(false);
        await Wait.Seconds(delayBetweenActions);
        itemSpawnSounds?.hideBoxSound.PlaySound();
        await Wait.Seconds(delayBetweenActions);
        await Move(box.Node, place + moveInStartOffset);
    }
}
