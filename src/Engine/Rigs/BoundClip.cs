namespace Engine.Rigs;

/// <summary>A clip whose bone names have been looked up in a skeleton.</summary>
internal sealed class BoundClip
{
    private readonly (int Index, Curve Curve)[] _curves;
    private readonly (int Slot, float Time, string? Attachment)[] _swaps;

    public BoundClip(RigClip clip, Skeleton skeleton)
    {
        Clip = clip;
        _curves =
            [.. clip.Curves.Select(curve => (skeleton.IndexOf(curve.Bone) * Curve.ChannelCount + (int)curve.Drives, curve))];
        _swaps = [.. clip.Swaps.Select(swap => (skeleton.IndexOf(swap.Slot), swap.Time, swap.Attachment))];
        foreach (var swap in _swaps) skeleton.CheckAttachment(swap.Slot, swap.Attachment);
    }

    public RigClip Clip { get; }

    /// <summary>Overwrites what the clip has keys for, and leaves the rest.</summary>
    public void Apply(float time, float[] values, string?[] slots)
    {
        foreach (var (index, curve) in _curves) values[index] = curve.At(time);
        foreach (var swap in _swaps)
        {
            if (swap.Time <= time) slots[swap.Slot] = swap.Attachment;
        }
    }
}
