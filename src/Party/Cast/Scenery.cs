namespace Party.Cast;

/// <summary>
/// Art that moves by itself. A bone whose name begins with bob, sway, spin, pulse, hop, drift or twinkle does just that.
/// </summary>
public static class Scenery
{
    /// <summary>The track of the first such bone; those below it stay free for a game's own clips.</summary>
    private const int FirstTrack = 4;

    private static readonly Motion[] _motions =
    [
        new("bob", 3.2f, (clip, bone) => clip.MoveY(bone, 0, 8, 0, -8, 0)),
        new("sway", 3.8f, (clip, bone) => clip.Turn(bone, 0, 4, 0, -4, 0)),
        new("spin", 18, (clip, bone) => clip.Spin(bone, -360)),
        new("pulse", 2.4f, (clip, bone) => clip.Scale(bone, 1, 1.07f, 1)),
        new("hop", 2.6f, (clip, bone) => clip
            .MoveY(bone, 0, 0, 18, 0, 9, 0, 0, 0, 0)
            .Squash(bone, 1, 0.93f, 1.05f, 0.94f, 1.02f, 0.97f, 1, 1, 1)),
        new("drift", 24, (clip, bone) => clip.MoveX(bone, 0, 14 + clip.Duration, 0, -14 - clip.Duration, 0)),
        new("twinkle", 2.2f, (clip, bone) => clip.Scale(bone, 1, 0.65f, 1, 1.12f, 1).Fade(bone, 1, 0.6f, 1, 1, 1)),
    ];

    /// <summary>Adds a rig whose living bones each move at a pace of their own, for ever.</summary>
    public static Rig AddScenery(this SceneNode parent, RigData art, Vec at = default, int order = 0, float scale = 1)
    {
        var rig = parent.AddRig(WithLivingClips(art), at, order, scale);
        BringToLife(rig);
        return rig;
    }

    /// <summary>The same under a canvas.</summary>
    public static Rig AddUiScenery(this SceneNode parent, RigData art, Vec at = default, Anchors? anchors = null, float scale = 1)
    {
        var rig = parent.AddUiRig(WithLivingClips(art), at, anchors, scale);
        BringToLife(rig);
        return rig;
    }

    /// <summary>One clip in which every living bone goes once through its motion, ending where it began.</summary>
    public static RigClip Clip(RigData art, float seconds) =>
        LivingBones(art).Aggregate(new RigClip(seconds), (clip, living) => living.Motion.AddTo(clip, living.Bone));

    private static RigData WithLivingClips(RigData art) => LivingBones(art).Aggregate(
        art, (data, living) => data.With(living.Bone, living.Motion.AddTo(new RigClip(living.Motion.Seconds), living.Bone)));

    private static void BringToLife(Rig rig)
    {
        foreach (var (index, living) in LivingBones(rig.Data).Index())
        {
            rig.LoopOutOfStep(living.Bone, FirstTrack + index).Speed = Dice.Range(0.85f, 1.15f);
        }
    }

    private static IEnumerable<(string Bone, Motion Motion)> LivingBones(RigData art) =>
        from bone in art.Skeleton.BoneNames
        from motion in _motions
        where bone.StartsWith(motion.Prefix, StringComparison.Ordinal)
        select (bone, motion);

    private sealed record Motion(string Prefix, float Seconds, Func<RigClip, string, RigClip> AddTo);
}
