namespace Party.Cast;

/// <summary>
/// The moves of the one skeleton that all characters share. Every character knows them under their names in lower case.
/// The left arm rises with a negative turn, the right with a positive one.
/// </summary>
public static class CastClips
{
    /// <summary>Breathing, two blinks and a flick of ear and tail. A loop.</summary>
    public static readonly RigClip Idle = new RigClip(4)
        .Squash("body", 1, 1.025f, 1, 1.025f, 1)
        .Turn("head", 0, 2, 0, -2, 0)
        .Arms(0, 4, 0, 4, 0)
        .Turn("tail", 0, 7, -3, 7, -3, 7, 0)
        .Turn("ear-left", (2.2f, 0), (2.3f, 11), (2.42f, -3), (2.6f, 0))
        .Show("eyes", (1.1f, "closed"), (1.22f, "open"), (3.3f, "closed"), (3.42f, "open"));

    /// <summary>A wave.</summary>
    public static readonly RigClip Hello = new RigClip(1.6f)
        .Squash("body", (0, 1), (0.12f, 0.95f), (0.3f, 1.04f), (0.5f, 1))
        .Turn("body", (0, 0), (0.3f, 4), (1.3f, 4), (1.6f, 0))
        .Turn("head", (0, 0), (0.35f, 8), (1.25f, 6), (1.6f, 0))
        .Turn("arm-right", 0, 76, 42, 76, 42, 76, 42, 0)
        .Turn("tail", 0, 10, -6, 10, -6, 0)
        .Show("eyes", (0.6f, "happy"), (1.35f, "open"))
        .Show("mouth", (0.15f, "open"), (1.35f, "smile"));

    /// <summary>Two jumps with the arms flung wide.</summary>
    public static readonly RigClip Joy = new RigClip(1.3f)
        .MoveY("root",
            (0.14f, 0), (0.38f, 70, Ease.OutQuad), (0.6f, 0, Ease.InQuad),
            (0.7f, 0), (0.88f, 40, Ease.OutQuad), (1.05f, 0, Ease.InQuad))
        .Squash("root",
            (0, 1), (0.13f, 0.86f), (0.26f, 1.09f), (0.56f, 1.02f), (0.66f, 0.88f), (0.8f, 1.06f), (1.1f, 0.93f), (1.3f, 1))
        .Scale("shadow", (0.14f, 1), (0.38f, 0.72f), (0.6f, 1), (0.7f, 1), (0.88f, 0.84f), (1.05f, 1))
        .Arms(0, -8, 68, 56, 26, 68, 40, 0)
        .Ears(0, 4, -7, 13, -6, 11, -3, 0)
        .Turn("head", 0, 5, -5, 0)
        .Turn("tail", 0, 14, -8, 14, -8, 0)
        .Show("eyes", (0.1f, "happy"), (1.2f, "open"))
        .Show("mouth", (0.1f, "open"), (1.2f, "smile"));

    /// <summary>A mild shake of the head.</summary>
    public static readonly RigClip Wrong = new RigClip(1.1f)
        .Turn("head", 0, 7, -7, 6, -4, 0)
        .MoveX("head", 0, -7, 7, -6, 4, 0)
        .Ears(0, 15, 15, 0)
        .Squash("body", 1, 0.97f, 0.97f, 1)
        .Show("eyes", (0.15f, "closed"), (0.75f, "open"))
        .Show("mouth", (0, "sad"), (1.05f, "smile"));

    /// <summary>Leans in for a bite, then munches.</summary>
    public static readonly RigClip Eat = new RigClip(1.8f)
        .MoveY("head", (0, 0), (0.2f, 8), (0.42f, -20), (0.65f, 0))
        .Squash("head", (0.45f, 1), (0.62f, 0.94f), (0.8f, 1.01f), (0.98f, 0.94f), (1.16f, 1.01f), (1.34f, 0.94f), (1.55f, 1))
        .Arms(0, 42, 18, 24, 18, 24, 0)
        .Turn("tail", 0, 12, -6, 12, -6, 12, 0)
        .Show("eyes", (0.05f, "wide"), (0.45f, "happy"), (1.7f, "open"))
        .Show("mouth",
            (0.05f, "open"), (0.45f, "chew"), (0.75f, "smile"),
            (0.88f, "chew"), (1.1f, "smile"), (1.24f, "chew"), (1.5f, "smile"));

    /// <summary>A ticklish wriggle.</summary>
    public static readonly RigClip Tap = new RigClip(0.9f)
        .Squash("root", (0, 1), (0.1f, 0.88f), (0.26f, 1.07f), (0.42f, 0.97f), (0.6f, 1))
        .Turn("body", 0, 5, -5, 4, -3, 0)
        .Arms(0, 34, 12, 30, 8, 0)
        .Ears(0, 12, -5, 7, 0)
        .Show("eyes", (0, "happy"), (0.8f, "open"))
        .Show("mouth", (0, "open"), (0.8f, "smile"));

    /// <summary>Two waddling steps on the spot. A loop.</summary>
    public static readonly RigClip Walk = new RigClip(0.6f)
        .MoveY("root", 0, 10, 0, 10, 0)
        .Turn("root", 0, -3, 0, 3, 0)
        .MoveY("leg-left", 0, 18, 0, 0, 0)
        .MoveY("leg-right", 0, 0, 0, 18, 0)
        .Turn("arm-left", 0, 10, 0, -16, 0)
        .Turn("arm-right", 0, 16, 0, -10, 0)
        .Turn("head", 0, 3, 0, -3, 0)
        .Turn("tail", 0, 8, 0, -8, 0);

    /// <summary>Springs up out of nothing.</summary>
    public static readonly RigClip Appear = new RigClip(0.8f) { Blend = 0 }
        .ScaleX("root", (0, 0), (0.28f, 0.92f), (0.46f, 1.08f), (0.62f, 0.98f), (0.8f, 1))
        .ScaleY("root", (0, 0), (0.26f, 1.16f), (0.46f, 0.92f), (0.62f, 1.03f), (0.8f, 1))
        .Scale("shadow", (0, 0), (0.3f, 1))
        .Arms(0, 60, 44, 0)
        .Ears(20, -6, 10, 0)
        .Show("mouth", (0, "open"), (0.7f, "smile"));

    /// <summary>Hops from foot to foot. A loop.</summary>
    public static readonly RigClip Dance = new RigClip(1)
        .MoveY("root", 0, 26, 0, 26, 0)
        .Turn("root", 0, 6, 0, -6, 0)
        .Squash("root", 0.93f, 1.04f, 0.93f, 1.04f, 0.93f)
        .Scale("shadow", 1, 0.88f, 1, 0.88f, 1)
        .Turn("leg-left", 0, 0, 0, -20, 0)
        .Turn("leg-right", 0, 20, 0, 0, 0)
        .Turn("arm-left", -36, -8, -36, -68, -36)
        .Turn("arm-right", 36, 68, 36, 8, 36)
        .Turn("head", 0, 6, 0, -6, 0)
        .Ears(8, -4, 8, -4, 8)
        .Turn("tail", 0, 14, 0, -10, 0)
        .Show("eyes", "happy")
        .Show("mouth", "open");

    /// <summary>Raises both arms alike, by angles spread evenly over the clip.</summary>
    public static RigClip Arms(this RigClip clip, params float[] raised) =>
        clip.Turn("arm-right", raised).Turn("arm-left", Opposite(raised));

    /// <summary>Lets both ears droop outwards alike.</summary>
    public static RigClip Ears(this RigClip clip, params float[] drooped) =>
        clip.Turn("ear-left", drooped).Turn("ear-right", Opposite(drooped));

    internal static RigData AddTo(RigData rig) => rig
        .With("idle", Idle).With("hello", Hello).With("joy", Joy).With("wrong", Wrong).With("eat", Eat)
        .With("tap", Tap).With("walk", Walk).With("appear", Appear).With("dance", Dance);

    private static float[] Opposite(float[] angles) => Array.ConvertAll(angles, angle => -angle);
}
