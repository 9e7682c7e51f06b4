/*
 * Sets the mushrooms, the squirrel's head and its tail moving in endless loops and switches on the
 * rain. The inherited GetAnimation calls StartParts and waits 4 seconds, while the loops run on
 * unawaited.
 */
namespace Game6;

/// <summary>It begins to rain, and the mushrooms swell.</summary>
public sealed class SquirrelPictureAnimationUnit() : PictureAnimationUnit(showSeconds: 4)
{
    public required SceneNode leftMushroom, rightMushroom, bigMushroom, squirrelHead, squirrelTail, rain;

    public static void StartScaleMushroomAnimation(SceneNode mushroom, float from, float to, float interval, float delay) =>
        Yoyo(mushroom)
            .ThenPause(delay)
            .Then(mushroom.ScaleTo(from, 0.4f))
            .Then(mushroom.ScaleTo(to, 0.7f).With(Ease.OutBack))
            .ThenPause(interval);

    public static void StartCloudAnimation(
        SceneNode cloud, float moveDuration, Vec offset, float fromScale, float toScale, float scaleDuration)
    {
        // Both ends of the drift are measured from where the cloud stands at this call.
        Drift(cloud, moveDuration, offset).ThenPause(1.2f);
        Breathe(cloud, scaleDuration, fromScale, toScale);
    }

    protected override void StartParts()
    {
        // Delay and interval add up to 1.2 for each mushroom, so all three loops last 2.3 seconds
        // and keep their stagger.
        StartScaleMushroomAnimation(leftMushroom, 0.97f, 1.03f, interval: 1.2f, delay: 0);
        StartScaleMushroomAnimation(rightMushroom, 0.97f, 1.03f, interval: 0.8f, delay: 0.4f);
        StartScaleMushroomAnimation(bigMushroom, 0.98f, 1.02f, interval: 0.4f, delay: 0.8f);
        SwayHead(squirrelHead);
        Rock(squirrelTail, 1, -10, 0).ThenPause(0.8f);
        rain.Active = true;
    }
}
