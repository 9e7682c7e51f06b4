/*
 * Turns the clips on a rig's tracks into a matrix and an alpha for each bone. Update starts from
 * rest, lays the clips over it, mixes in the pose kept by BeginBlend and then places the bones.
 * The arrays share the skeleton's bone index, and a parent must come before its children, because
 * Place reads the parent's finished results.
 */
using System.Numerics;
using static Engine.Rigs.Curve;

namespace Engine.Rigs;

/// <summary>Where each bone of one rig is and what each slot shows.</summary>
internal sealed class Pose
{
    private readonly Skeleton.Bone[] _bones;
    private readonly float[] _rest;
    /// <summary>
    /// Six floats per bone in the order of Curve.Channel, so the Turn of bone 2 is at 2 * 6 + 2 =
    /// 14.
    /// </summary>
    private readonly float[] _values;
    private readonly float[] _blendedFrom;
    private readonly string?[] _slots;
    private float _blendLength;
    private float _blendTime;

    public Pose(Skeleton skeleton)
    {
        _bones = skeleton.Bones;
        _rest = [.. _bones.SelectMany(bone => new[] { 0, 0, 0, 1, 1, bone.Alpha })];
        (_values, _blendedFrom) = ([.. _rest], [.. _rest]);
        RestSlots = [.. _bones.Select(bone => bone.Holds)];
        _slots = [.. RestSlots];
        Matrices = new Matrix3x2[_bones.Length];
        Alphas = new float[_bones.Length];
        ExtraTurns = new float[_bones.Length];
    }

    /// <summary>What the slots show where no clip says otherwise.</summary>
    public string?[] RestSlots { get; }

    /// <summary>From the picture at rest to the picture as posed.</summary>
    public Matrix3x2[] Matrices { get; }

    /// <summary>Including the parents'; 0 for a hidden bone.</summary>
    public float[] Alphas { get; }

    /// <summary>Degrees added to what the clips say.</summary>
    public float[] ExtraTurns { get; }

    public string? SlotAt(int bone) => _slots[bone];

    public void BeginBlend(float seconds)
    {
        // These values may themselves be half blended, so a blend that interrupts another starts
        // from the pose last computed.
        _values.CopyTo(_blendedFrom, 0);
        (_blendLength, _blendTime) = (seconds, 0);
    }

    public void Update(List<ClipPlay?> tracks, float seconds)
    {
        // Without this reset, a channel that no clip drives any longer would keep its last value.
        _rest.CopyTo(_values, 0);
        RestSlots.CopyTo(_slots, 0);

        // What a cleared track left behind gives way to every track that still plays.
        Apply(tracks, dropped: true);
        // Tracks are applied in list order, so a higher one overwrites what a lower one set.
        Apply(tracks, dropped: false);

        _blendTime += seconds;
        // A length of 0 skips the blend. Slots are not blended; they switch at once.
        if (_blendTime < _blendLength) Blend(Ease.InOutSine.At(_blendTime / _blendLength));
        for (var i = 0; i < _bones.Length; i++) Place(i);
    }

    private void Apply(List<ClipPlay?> tracks, bool dropped)
    {
        foreach (var play in tracks)
        {
            // An empty track gives null here, which equals neither true nor false, so it is
            // skipped in both rounds.
            if (play?.IsDropped == dropped) play.Bound.Apply(play.PoseTime, _values, _slots);
        }
    }

    private void Blend(float share)
    {
        for (var i = 0; i < _values.Length; i++)
        {
            var from = _blendedFrom[i];
            // Angles wrap round: plain subtraction would take a bone from 350 to 10 degrees by way
            // of -340.
            var change = i % ChannelCount == (int)Channel.Turn ? Degrees.Between(from, _values[i]) : _values[i] - from;
            _values[i] = from + change * share;
        }
    }

    private void Place(int index)
    {
        var (_, parent, pivot, _, attachment, _, _) = _bones[index];
        // Scale, then turn, both about the pivot, then move. Turn and Y are negated for the
        // picture's downward y. The extra turn comes in after blending, so it acts in full at
        // once.
        var local = Matrix3x2.CreateScale(Value(Channel.ScaleX), Value(Channel.ScaleY), pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(-Value(Channel.Turn) - ExtraTurns[index]), pivot)
            * Matrix3x2.CreateTranslation(Value(Channel.X), -Value(Channel.Y));
        // A bone that belongs to an attachment shows only while its parent's slot holds that one,
        // so such a bone needs a parent.
        var shown = _slots[index] is not null && (attachment is null || _slots[parent] == attachment);

        Matrices[index] = parent < 0 ? local : local * Matrices[parent];
        // Alphas multiply down the chain: 0.5 under 0.5 gives 0.25, and a hidden bone's 0 hides
        // all beneath it. Its matrix is still computed, so nodes can follow it.
        Alphas[index] = shown ? Math.Clamp(Value(Channel.Alpha), 0, 1) * (parent < 0 ? 1 : Alphas[parent]) : 0;

        float Value(Channel channel) => _values[index * ChannelCount + (int)channel];
    }
}
