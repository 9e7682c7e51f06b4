/*
 * Holds the timing, easing and sounds that the spawn animations share. ItemSpawnController awaits
 * GetAnimationTask for each item, and itself waits delayBetweenSpawnItems between the starts of a
 * full round.
 */
namespace Party.Games.Framework;

/// <summary>How a spawned item comes into view.</summary>
public abstract class ItemSpawnAnimation : Component
{
    public float delayBetweenSpawnItems = 0.125f;
    public ItemSpawnSoundsStowset? itemSpawnSounds = ItemSpawnSoundsStowset.Usual;
    public float animDuration = 1;
    public Ease ease = Ease.OutBack;

    /// <param name="onComplete">Makes the item draggable.</param>
    public abstract Task GetAnimationTask(SceneNode item, Action onComplete);

    /// <summary>
    /// A null set is allowed and leaves the spawn silent.
    /// </summary>
    protected void PlayAppearSound() => itemSpawnSounds?.itemAppearSound.PlaySound();

    protected Tween Move(SceneNode node, Vec goal) => node.MoveTo(goal, animDuration).With(ease);

    protected Tween Scale(SceneNode node, Vec goal) => node.ScaleTo(goal, animDuration).With(ease);
}
