using System.Collections.Immutable;
using static Engine.Rigs.Curve;

namespace Engine.Rigs;

/// <summary>
/// An animation of bones, named but not yet tied to a skeleton. Each call returns a new clip with one more line, so
/// shared clips can be built on. Values are either spread evenly over the clip, <c>Turn("tail", 0, 8, 0, -8, 0)</c>, or
/// given as <see cref="Key"/>s. Moves are in pixels from the rest pose, y up; turns in degrees, anticlockwise.
/// </summary>
public sealed record RigClip(float Duration)
{
    /// <summary>How long the pose before it takes to melt into this clip. 0 for a clip that starts somewhere else.</summary>
    public float Blend { get; init; } = 0.12f;

    internal ImmutableArray<Curve> Curves { get; private init; } = [];

    internal ImmutableArray<(string Slot, float Time, string? Attachment)> Swaps { get; private init; } = [];

    internal ImmutableArray<(float Time, RigEvent Event)> Events { get; private init; } = [];

    public RigClip MoveX(string bone, params Key[] keys) => With(bone, Channel.X, keys);

    public RigClip MoveX(string bone, params float[] values) => MoveX(bone, Spread(values));

    public RigClip MoveY(string bone, params Key[] keys) => With(bone, Channel.Y, keys);

    public RigClip MoveY(string bone, params float[] values) => MoveY(bone, Spread(values));

    public RigClip Turn(string bone, params Key[] keys) => With(bone, Channel.Turn, keys);

    public RigClip Turn(string bone, params float[] values) => Turn(bone, Spread(values));

    /// <summary>Turns at an even pace, as a wheel does.</summary>
    public RigClip Spin(string bone, float degrees) => Turn(bone, (0, 0), (Duration, degrees, Ease.Linear));

    public RigClip ScaleX(string bone, params Key[] keys) => With(bone, Channel.ScaleX, keys);

    public RigClip ScaleX(string bone, params float[] values) => ScaleX(bone, Spread(values));

    public RigClip ScaleY(string bone, params Key[] keys) => With(bone, Channel.ScaleY, keys);

    public RigClip ScaleY(string bone, params float[] values) => ScaleY(bone, Spread(values));

    public RigClip Scale(string bone, params Key[] keys) => ScaleX(bone, keys).ScaleY(bone, keys);

    public RigClip Scale(string bone, params float[] values) => Scale(bone, Spread(values));

    /// <summary>Scales the height, and the width the other way, so that the bone seems to keep its volume.</summary>
    public RigClip Squash(string bone, params Key[] heights) =>
        ScaleY(bone, heights).ScaleX(bone, Array.ConvertAll(heights, key => key with { Value = 1 + (1 - key.Value) * 0.7f }));

    public RigClip Squash(string bone, params float[] heights) => Squash(bone, Spread(heights));

    public RigClip Fade(string bone, params Key[] keys) => With(bone, Channel.Alpha, keys);

    public RigClip Fade(string bone, params float[] values) => Fade(bone, Spread(values));

    /// <summary>From each moment on, the slot shows that attachment; see <see cref="Rig.SetAttachment"/>.</summary>
    public RigClip Show(string slot, params (float Time, string? Attachment)[] swaps) =>
        this with { Swaps = [.. Swaps.Where(old => old.Slot != slot), .. swaps.Select(to => (slot, to.Time, to.Attachment))] };

    public RigClip Show(string slot, string? attachment) => Show(slot, (0, attachment));

    /// <summary>Raises <see cref="Rig.EventRaised"/> at a moment of every pass.</summary>
    public RigClip Raise(float time, string name, string text = "") =>
        this with { Events = [.. Events, (time, new RigEvent(name, text))] };

    private RigClip With(string bone, Channel channel, Key[] keys) =>
        this with
        {
            Curves = [.. Curves.Where(old => old.Bone != bone || old.Drives != channel), new Curve(bone, channel, keys)],
        };

    private Key[] Spread(float[] values) =>
        [.. values.Select((value, index) => new Key(Duration * index / Math.Max(1, values.Length - 1), value))];
}

public readonly record struct RigEvent(string Name, string Text);
