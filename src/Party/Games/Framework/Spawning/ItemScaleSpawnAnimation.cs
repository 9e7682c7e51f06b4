/*
 * Reads the item's scale before setting it to zero, so that the growth ends at the size it had on
 * entry.
 */
namespace Party.Games.Framework;

/// <summary>The item grows out of nothing.</summary>
public sealed class ItemScaleSpawnAnimation : ItemSpawnAnimation
{
    public override async Task GetAnimationTask(SceneNode item, Action onComplete)
    {
        PlayAppearSound();
        var scale = item.LocalScale;
        item.LocalScale = Vec.Zero;
        await Scale(item, scale);
        onComplete();
    }
}
