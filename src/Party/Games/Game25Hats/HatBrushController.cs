/*
 * Runs the life of one big hat through two calls, ShowHat and later HideHat. ShowHat grows a grey
 * picture, lays the scratch card over it and puts the coloured picture underneath; the rubbing
 * itself is handled by the components on the brush node. HideHat takes the card away and lets the
 * coloured hat jump, fall and vanish.
 */
using Party.Cast;

namespace Party.Games.Game25Hats;

/// <summary>A big hat that arrives grey, is rubbed into colour, and hops away.</summary>
public sealed class HatBrushController : Component
{
    public const float HatScale = 0.83f;

    private const float SwapDelay = 0.2f;
    private const float JumpHeight = 0.6f, JumpSeconds = 1;
    private const float ShrinkSeconds = 0.5f, FadeSeconds = 0.3f, FallSeconds = 0.6f, FallY = -9;

    /// <summary>The scratch card, with its <see cref="ProgressShower"/>.</summary>
    public required SceneNode brush;
    public required SceneNode bwSprite;
    public required Sprite colorSprite;
    public required float duration;
    public Sound? moveSound;

    public void ShowHat() => Run(async () =>
    {
        bwSprite.Active = true;
        moveSound.PlaySound();
        await bwSprite.ScaleTo(HatScale, duration).With(Ease.OutBack);

        // The card goes on before the pictures are swapped, and the short wait lets it cover them,
        // so the colour does not flash through.
        brush.Active = true;
        await Wait.Seconds(SwapDelay);
        (colorSprite.Node.Active, bwSprite.Active) = (true, false);
    });

    public void HideHat() => Run(async () =>
    {
        var hat = colorSprite.Node;
        brush.Active = false;
        Effects.Confetti().PlayAt(colorSprite.Bounds.Centre);
        await hat.JumpLocalTo((0, 1), JumpHeight, JumpSeconds, jumps: 2);

        // Shrinking (0.5 s) and fading (0.3 s) run beside the fall. Only the fall is awaited,
        // since at 0.6 s it is the longest, and the node is switched off after it.
        _ = hat.ScaleTo(0, ShrinkSeconds);
        _ = colorSprite.FadeTo(0, FadeSeconds);
        await hat.MoveYTo(FallY, FallSeconds);
        hat.Active = false;
    });

    protected override void OnCreated()
    {
        // ShowHat grows the hat from this zero scale.
        bwSprite.LocalScale = Vec.Zero;
        brush.Active = colorSprite.Node.Active = bwSprite.Active = false;
    }
}
