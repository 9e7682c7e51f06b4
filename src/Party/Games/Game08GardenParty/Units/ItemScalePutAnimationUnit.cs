/*
 * Takes four equal steps, 0.5 s each by default, with factors of the rest scale, so the growth
 * does not build up.
 */
namespace Game8;

/// <summary>Two small swells.</summary>
public sealed class ItemScalePutAnimationUnit : PutAnimationUnit
{
    public float scaleFactor = 1.05f;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        var rest = Node.LocalScale;
        foreach (var factor in new[] { scaleFactor, 1, scaleFactor, 1 }) await Node.ScaleTo(rest * factor, duration / 4);
    }
}
