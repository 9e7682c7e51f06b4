namespace Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    OutElastic,

    /// <summary>One smooth pass that ends on its goal.</summary>
    InOutFlash,

    /// <summary>Like <see cref="OutBack"/>, but only just past its goal.</summary>
    OutSlightlyBack,

    /// <summary>A little farther past it than <see cref="OutSlightlyBack"/>.</summary>
    OutGentlyBack,
}

public static class Easing
{
    private const float Overshoot = 1.70158f, SlightOvershoot = 0.5f, GentleOvershoot = 0.7f;

    /// <summary>How far along a movement is when <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad or Ease.InOutFlash => InOut(Ease.InQuad, t),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.OutSlightlyBack => 1 - Back(1 - t, SlightOvershoot),
        Ease.OutGentlyBack => 1 - Back(1 - t, GentleOvershoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => InOut(Ease.InBounce, t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * float.SinPi((10 * t - 0.75f) * 2 / 3),
        _ => t,
    };

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // Four parabolas, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x < 1 ? (0f, 1f) : x < 2 ? (1.5f, 1 / 4f) : x < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return (x - apex) * (x - apex) + 1 - height;
    }
}
