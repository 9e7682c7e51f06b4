/*
 * Records the laid-out scale of the content and the places and scales of the bubbles on creation,
 * then collapses them all to zero. ShowBubble grows the bubbles back to those recorded values one
 * by one and the wish last, while HideBubble shrinks the whole node and collapses the parts again.
 * The same object can therefore be shown any number of times, each time with another picture.
 */
namespace Game3;

/// <summary>A thought bubble: a trail of bubbles that grow one after another, and then the wish inside the last.</summary>
public sealed class BubbleController : Component
{
    public Sound? appearSound;
    public required Sprite contentSpriteDrawer;

    /// <summary>In the order in which they grow.</summary>
    public required SceneNode[] bubbles;

    private Vec _originContentScale;
    private List<(Vec Position, Vec Scale)> _originBubblesLocalPositionsAndScale = [];

    private SceneNode Content => contentSpriteDrawer.Node;

    public async Task ShowBubble(float duration, float delay, Picture? sprite)
    {
        appearSound.PlaySound();
        Collapse();
        // HideBubble leaves the node itself at scale zero, so without this a second showing would
        // stay invisible.
        Node.LocalScale = Vec.One;

        List<Tween> growing = [];
        foreach (var (bubble, (position, scale)) in bubbles.Zip(_originBubblesLocalPositionsAndScale))
        {
            _ = bubble.MoveLocalTo(position, duration).With(Ease.OutBack);
            growing.Add(bubble.ScaleTo(scale, duration).With(Ease.OutBack));
            // Staggers only the starts; a bubble may still be growing when the next begins.
            await Wait.Seconds(delay);
        }

        await Wait.All(growing);
        if (sprite is not null) await ShowSprite(duration, sprite);
    }

    public async Task ShowSprite(float duration, Picture sprite)
    {
        (contentSpriteDrawer.Picture, Content.LocalScale) = (sprite, Vec.Zero);
        await Content.ScaleTo(_originContentScale, duration).With(Ease.OutBack);
    }

    public async Task HideBubble(float duration)
    {
        await Node.ScaleTo(0, duration).With(Ease.InBack);
        Collapse();
    }

    public bool CompareSprite(Picture sprite) => contentSpriteDrawer.Picture == sprite;

    protected override void OnCreated()
    {
        _originContentScale = Content.LocalScale;
        // Must be read before Collapse, which zeroes these same values.
        _originBubblesLocalPositionsAndScale = [.. bubbles.Select(bubble => (bubble.LocalPosition, bubble.LocalScale))];
        Collapse();
    }

    private void Collapse()
    {
        Content.LocalScale = Vec.Zero;
        foreach (var bubble in bubbles) (bubble.LocalPosition, bubble.LocalScale) = (Vec.Zero, Vec.Zero);
    }
}
