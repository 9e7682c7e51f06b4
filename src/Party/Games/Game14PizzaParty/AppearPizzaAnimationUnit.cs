/*
 * Shrinks a pizza from twice its size while it fades in, and starts the base animation a quarter
 * of a second later.
 */
using Party.Shell.Animations;

namespace Game14;

/// <summary>A pizza comes down onto its plate from above.</summary>
public sealed class AppearPizzaAnimationUnit : AnimationUnit
{
    private const float Seconds = 1, SoundDelay = 0.25f, StartScale = 2;

    public required Drawable targetSprite;

    public override async Task GetAnimation()
    {
        // Read before it is doubled, as this is the scale to come back to.
        var scale = Node.LocalScale;
        Node.LocalScale = scale * StartScale;
        var arrival = Wait.All(Node.ScaleTo(scale, Seconds).With(Ease.OutBack), targetSprite.FadeTo(1, Seconds));

        await Wait.Seconds(SoundDelay);
        await base.GetAnimation();
        await arrival;
    }

    /// <summary>
    /// Keeps the pizza unseen until its turn comes.
    /// </summary>
    protected override void OnCreated() => targetSprite.Colour = Colour.Clear;
}
