/*
 * Gives the parts of the sea picture their motions when StartParts is called. The cloud and the
 * boat each carry two motions at once, and the tails rock inside fish that hover as a whole.
 */
namespace Game6;

/// <summary>The boat rides the swell, the fish swim and the sun rocks.</summary>
public sealed class CatPictureAnimationUnit() : PictureAnimationUnit(showSeconds: 2.5f)
{
    public required SceneNode water, cloud, boat, head, greenFish, greenFishTail, redFish, redFishTail, sun, rays;

    protected override void StartParts()
    {
        Rock(sun, 1.5f, -30, 30);
        Rock(rays, 1.5f, -30, 30);
        Breathe(water, 1, 1.04f, 0.93f);
        Drift(cloud, 1, (0.5f, 0));
        Breathe(cloud, 1.6f, 1.03f, 0.95f);
        Drift(boat, 1.5f, (0, 0.5f));
        Rock(boat, 1.5f, -2, 2);
        SwayHead(head);
        Rock(greenFishTail, 0.8f, -10, 10);
        Rock(redFishTail, 0.8f, -10, 10);
        Hover(greenFish, 0.25f, 1.5f).With(Ease.InOutSine);
        Hover(redFish, 0.25f, 2).With(Ease.InOutSine);
    }
}
