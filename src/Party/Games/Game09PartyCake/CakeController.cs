/*
 * Runs the cake's part of the game in steps that Game9Controller calls in order: the creams fade,
 * the two upper tiers hop and move to their plates, and then one slot at a time pulses to show
 * where a tier goes. The pulse loop ends through a single flag shared by both slots, so each
 * StartPulse method clears the slots first. Drag numbers and slot orders are changed on the way
 * and are put back by the Return methods.
 */
namespace Game9;

/// <summary>Takes the cake apart, and shows where the next tier belongs.</summary>
public sealed class CakeController : Component
{
    private const int PulsingSlotOrder = 1;
    private const int FitsNowhere = -1;
    private const float HopHeight = 0.2f, HopSeconds = 0.1f;
    private const float DimAlpha = 0.2f, BrightAlpha = 0.6f;

    private static readonly RunLocal<CakeController?> _instance = new();

    public Sound? cakesShuffleAudio;
    public Sound? cakesMoveUpAudio;
    public float delayBetweenAnimations = 0.25f;
    public float fadeOutDuration = 1;
    public float moveOutDuration = 1;
    public float pulseDuration = 2;
    public Ease pulseEase = Ease.InOutSine;

    /// <summary>On the cake when the scene opens.</summary>
    public required List<Sprite> creams;
    public Sprite? cakeBigSlot;
    public required Sprite cakeBig;
    public required CakeEntity cakeMiddle;
    public required CakeEntity cakeSmall;

    private bool _switchSlotStepletActive;

    public static CakeController? instance => _instance.Value.Exists() ? _instance.Value : null;

    private CakeEntity[] Tiers => [cakeMiddle, cakeSmall];

    public async Task HideCreams() => await Wait.All(creams.Select(cream => cream.FadeTo(0, fadeOutDuration)));

    public async Task MoveCakesToPoints()
    {
        cakeBigSlot?.Enabled = false;
        cakeBig.Colour = Colour.White;
        foreach (var tier in Tiers) (tier.cake.Colour, tier.cakeSlot.Colour) = (Colour.White, Colour.Clear);

        // The small tier stands on the middle one, so it hops along and then once more by itself:
        // it ends 0.4 up, the middle one 0.2.
        await Hop(cakeMiddle, cakeSmall);
        await Hop(cakeSmall);

        var middleMove = MoveOut(cakeMiddle);
        cakesShuffleAudio.PlaySound();
        await Wait.Seconds(delayBetweenAnimations);
        await Wait.All(middleMove, MoveOut(cakeSmall));

        cakeSmall.cakeDragAndDropSystem.active = true;
        // The small tier can be picked up from now on, but no slot has the number -1, so it fits
        // nowhere until ReturnOriginNumberDragCondition gives it its own number back.
        cakeSmall.CakeNumberDragCondition.number = FitsNowhere;
    }

    public void StartPulseMiddleCake()
    {
        ClearCakeSlotsColor();
        cakeMiddle.cakeDragAndDropSystem.active = true;
        StartSwitchSlotSteplet(cakeMiddle);
    }

    public void StartPulseSmallCake()
    {
        ClearCakeSlotsColor();
        StartSwitchSlotSteplet(cakeSmall);
    }

    public void ClearCakeSlotsColor()
    {
        // The flag alone would let the current fade run on and add a last one to 0, so the routine
        // is also stopped and the tweens are killed before the colour is set.
        StopSwitchSlotSteplet();
        StopSteppedRoutines();
        foreach (var tier in Tiers)
        {
            tier.cakeSlot.KillTweens();
            tier.cakeSlot.Colour = Colour.Clear;
        }
    }

    public void StartSwitchSlotSteplet(CakeEntity cake)
    {
        cake.SetSortingOrder(PulsingSlotOrder);
        RunStepped(() => SwitchSlotTimer(cake.cakeSlot));
    }

    public void StopSwitchSlotSteplet() => _switchSlotStepletActive = false;

    public void ReturnOriginSlotSortingOrder() => Array.ForEach(Tiers, tier => tier.ReturnSortingOrder());

    public void ReturnOriginNumberDragCondition() => Array.ForEach(Tiers, tier => tier.ReturnNumberDragCondition());

    protected override void OnCreated() => _instance.Value = this;

    protected override void OnDisabled() => Tween.KillAll();

    private Wait Hop(params CakeEntity[] tiers)
    {
        cakesMoveUpAudio.PlaySound();
        return Wait.All(tiers.Select(tier => tier.CakeTransform.MoveLocalBy((0, HopHeight), HopSeconds)));
    }

    private Tween MoveOut(CakeEntity tier) =>
        tier.CakeTransform.MoveTo(tier.point.Position, moveOutDuration).With(Ease.InOutBack);

    private async Task SwitchSlotTimer(Sprite slot)
    {
        _switchSlotStepletActive = true;
        // The flag is checked only between fades, so lowering it takes effect after up to one
        // pulseDuration.
        for (var bright = true; _switchSlotStepletActive; bright = !bright) await Fade(bright ? BrightAlpha : DimAlpha);
        await Fade(0);

        Tween Fade(float alpha) => slot.FadeTo(alpha, pulseDuration).With(pulseEase);
    }
}
