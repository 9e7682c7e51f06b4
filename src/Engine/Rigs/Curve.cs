namespace Engine.Rigs;

/// <summary>One value of one bone over the time of a clip.</summary>
internal sealed class Curve(string bone, Curve.Channel channel, Key[] keys)
{
    public enum Channel
    {
        X,
        Y,
        Turn,
        ScaleX,
        ScaleY,
        Alpha,
    }

    public const int ChannelCount = 6;

    public string Bone => bone;

    public Channel Drives => channel;

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease) return float.Lerp(from.Value, to.Value, ease.At(t));

        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
    }

    // Flat at a peak and at the ends, unless the curve ends where it began and so can run on into its next pass.
    private float SlopeAt(int index)
    {
        var last = keys.Length - 1;
        if ((index == 0 || index == last) && keys[0].Value != keys[last].Value) return 0;

        var before = SlopeAfter(index == 0 ? last - 1 : index - 1);
        var after = SlopeAfter(index == last ? 0 : index);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int index) =>
        keys[index + 1].Time - keys[index].Time is > 0 and var span ? (keys[index + 1].Value - keys[index].Value) / span : 0;
}
