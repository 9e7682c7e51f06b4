/*
 * Starts two layers of movement at once: endless loops for the flowers and butterfly, and a single
 * run for carrot, head and ears. The inherited GetAnimation calls StartParts, then waits 3.5
 * seconds. Nothing here is awaited, so the loops go on after that wait.
 */
namespace Game6;

/// <summary>The flowers swell, the butterfly flutters, and the rabbit notices the carrot.</summary>
public sealed class RabbitPictureAnimationUnit() : PictureAnimationUnit(showSeconds: 3.5f)
{
    public required SceneNode purpleFlower, redFlower, butterfly, butterflyLeftWing, butterflyRightWing;
    public required SceneNode carrot, rabbitHead, rabbitLeftEar, rabbitRightEar;

    public static void StartRotateEarAnimation(SceneNode ear, float angle, float delay)
    {
        // One flick lasts 0.45 seconds, so with a delay of 2.2 the sequence ends at 3.4, just
        // within the 3.5 seconds shown.
        Tween.Sequence(ear).ThenPause(delay).Then(Flick()).ThenPause(0.1f).Then(Flick()).ThenPause(0.2f);

        Sequence Flick() =>
            Tween.Sequence(ear).Then(ear.TurnLocalTo(angle, 0.2f)).ThenPause(0.1f).Then(ear.TurnLocalTo(0, 0.15f));
    }

    public static void StartRotateWingAnimation(SceneNode wing, float angle, float cycle) =>
        Yoyo(wing).Then(wing.TurnLocalTo(angle, cycle / 2)).Then(wing.TurnLocalTo(0, cycle / 2));

    protected override void StartParts()
    {
        Yoyo(purpleFlower)
            .Then(purpleFlower.ScaleTo(0.97f, 0.4f)).Then(purpleFlower.ScaleTo(1.03f, 0.7f).With(Ease.OutBack)).ThenPause(0.3f);
        Yoyo(redFlower)
            .ThenPause(0.3f).Then(redFlower.ScaleTo(0.97f, 0.5f)).Then(redFlower.ScaleTo(1.03f, 0.8f).With(Ease.OutBack));
        carrot.TurnLocalTo(-15, 2).With(Ease.OutBack);
        // The head ends its turn at 1.7 + 0.5 = 2.2 seconds, the moment the ears begin.
        rabbitHead.TurnLocalTo(-10, 0.5f).After(1.7f);
        StartRotateEarAnimation(rabbitLeftEar, -5, delay: 2.2f);
        StartRotateEarAnimation(rabbitRightEar, 5, delay: 2.2f);
        Hover(butterfly, 0.05f, 1);
        StartRotateWingAnimation(butterflyLeftWing, 10, cycle: 1);
        StartRotateWingAnimation(butterflyRightWing, -10, cycle: 1);
    }
}
