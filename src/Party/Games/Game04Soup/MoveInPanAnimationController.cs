/*
 * Carries the whole ingredient above the pan, then drops its pieces at intervals of dropDelay,
 * each with its own sound. Every landing sets off the effects of its layer in the pan. AddTo
 * reports completion and advances the pan to its next stage once, after the last piece has been
 * sent off.
 */
namespace Game4;

/// <summary>Food moves over its pan and falls in piece by piece.</summary>
public sealed class MoveInPanAnimationController : IngredientAnimationController
{
    private const float JumpHeight = 1;

    public bool enableDropBubbles = true;
    public bool hideSmoke;
    public bool fadeOutEnable;
    public float fadeOutDuration = 0.25f;
    public float dropDelay = 0.25f;

    /// <summary>From the pan's target point: where the food hovers, and where it lands.</summary>
    public Vec placeOffset = (0, 0.5f), finalPlaceOffset;
    public bool jumpAnimation;
    public bool scaleOutAnim;
    public float scaleFactor = 0.9f;
    public Ease moveToPanEase = Ease.InOutSine;
    public Ease fallInPanEase = Ease.OutBounce;

    protected override async Task AddTo(StovePanController pan, Action? onComplete)
    {
        var point = pan.targetPoint.Position;
        await Node.MoveTo(point + placeOffset, correctAnimDuration).With(moveToPanEase).WhenDone(ReturnSortingOrder);

        foreach (var (layer, piece) in childItems.Index())
        {
            // The local place is added without the group's scale, so pieces at -0.45 and 0.45 land
            // exactly 0.9 apart.
            _ = Drop(piece, point + piece.LocalPosition + finalPlaceOffset).WhenDone(() => Land(pan, layer));
            ActivateRightSound();
            await Wait.Seconds(dropDelay);
        }

        // The last piece has waited out its own delay by now and is only starting to fall, so
        // completion does not mean that it has landed.
        onComplete?.Invoke();
        pan.ExecuteNextStage();
    }

    private Tween Drop(SceneNode piece, Vec goal)
    {
        // Relative to the present scale: 0.78 with a factor of 0.58 becomes about 0.45.
        if (scaleOutAnim) piece.ScaleTo(piece.LocalScale * scaleFactor, correctAnimDuration);
        if (fadeOutEnable) piece.Get<Sprite>()?.FadeTo(0, fadeOutDuration);

        var fall = jumpAnimation ? piece.JumpTo(goal, JumpHeight, correctAnimDuration) : piece.MoveTo(goal, correctAnimDuration);
        return fall.With(fallInPanEase).After(dropDelay);
    }

    private void Land(StovePanController pan, int layer)
    {
        // The layer is the piece's index, so the pan needs an effect for each piece.
        if (enableDropBubbles) pan.RunBubbleParticle(layer);
        if (hideSmoke) pan.HideSmoke(layer);
    }
}
