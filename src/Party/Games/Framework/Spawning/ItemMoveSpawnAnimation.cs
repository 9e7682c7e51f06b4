/*
 * Slides the item from moveInStartOffset back to the position it had on entry, and calls
 * onComplete only when it has arrived.
 */
namespace Party.Games.Framework;

/// <summary>The item slides in from an offset.</summary>
public sealed class ItemMoveSpawnAnimation : ItemSpawnAnimation
{
    public Vec moveInStartOffset = (0, 3);

    public override async Task GetAnimationTask(SceneNode item, Action onComplete)
    {
        PlayAppearSound();
        var place = item.Position;
        item.Position = place + moveInStartOffset;
        await Move(item, place);
        onComplete();
    }
}
