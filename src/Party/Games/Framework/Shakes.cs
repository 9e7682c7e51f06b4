namespace Party.Games.Framework;

/// <summary>The "no" of a wrongly dropped item: out to one side, over to the other, and back, in twice the given time.</summary>
public static class Shakes
{
    /// <summary>Belongs to the component, so killing the node's tweens does not cut it or its completion short.</summary>
    public static Sequence ShakeAngles(this Component owner, Vec offset, float seconds, Vec? about = null)
    {
        var rest = about ?? owner.Node.Angles;
        return owner.Shake(seconds, (side, time) => owner.Node.TurnTo(rest + offset * side, time));
    }

    /// <param name="swingTo">Makes the tween to a side (1, -1 or 0) that lasts the given time.</param>
    public static Sequence Shake(this Component owner, float seconds, Func<float, float, Tween> swingTo) => Tween.Sequence(owner)
        .Then(swingTo(1, seconds / 2).With(Ease.InOutFlash))
        .Then(swingTo(-1, seconds).With(Ease.InOutFlash))
        .Then(swingTo(0, seconds / 2).With(Ease.InOutFlash));
}
