using System.Collections.Immutable;

namespace Engine.Rigs;

/// <summary>A skeleton with the clips that it can play, by name. Never changes, so any number of rigs can share it.</summary>
public sealed class RigData
{
    private readonly ImmutableDictionary<string, BoundClip> _clips;

    public RigData(Skeleton skeleton) : this(skeleton, ImmutableDictionary<string, BoundClip>.Empty) { }

    private RigData(Skeleton skeleton, ImmutableDictionary<string, BoundClip> clips) => (Skeleton, _clips) = (skeleton, clips);

    public Skeleton Skeleton { get; }

    public string Name => Skeleton.Name;

    public RigClip this[string clipName] => Find(clipName).Clip;

    /// <summary>
    /// The same data with a clip added or replaced. Throws if the clip names a bone or attachment that is not there.
    /// </summary>
    public RigData With(string clipName, RigClip clip) => new(Skeleton, _clips.SetItem(clipName, new BoundClip(clip, Skeleton)));

    public bool Has(string clipName) => _clips.ContainsKey(clipName);

    internal BoundClip Find(string clipName) =>
        _clips.GetValueOrDefault(clipName) ?? throw new ArgumentException($"{Name} has no clip '{clipName}'.");
}
