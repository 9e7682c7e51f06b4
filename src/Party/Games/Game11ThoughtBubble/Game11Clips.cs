using Party.Cast;

namespace Game11;

/// <summary>How Pelko thinks, how his bubble comes and goes, and how his friends spring up.</summary>
internal static class Game11Clips
{
    /// <summary>Raised as a friend comes down on the blanket, with the name of its bone.</summary>
    private const string Landed = "landed";

    /// <summary>Deep enough for a friend to stay out of view while the group rises, in pixels.</summary>
    private const float Hidden = -560;

    public static Character Pelko { get; } = Character.Pelko
        .With("right", CastClips.Joy)
        .With("looks_at_the_bubble", new RigClip(2)
            .Turn("head", 0, -8, -9, -8, 0)
            .MoveY("eyes", 0, 11, 11, 11, 0)
            .MoveX("eyes", 0, 4, 4, 4, 0)
            .Turn("arm-right", 0, 72, 60, 72, 0)
            .Squash("body", 1, 1.04f, 1.03f, 1.04f, 1)
            .Turn("tail", 0, 9, -4, 9, 0)
            .Show("mouth", (0.25f, "o"), (1.7f, "smile")))
        .With("think-1", new RigClip(2.2f)
            .Squash("root", (0, 1), (0.1f, 0.92f), (0.3f, 1.03f), (0.45f, 1))
            .Turn("head", (0, 0), (0.3f, 10), (0.85f, 12), (1.15f, -6), (1.9f, -4), (2.2f, 0))
            .MoveY("eyes", (0, 0), (0.25f, 10), (0.85f, 10), (1, 0))
            .Turn("arm-right", (0.85f, 0), (1.1f, 76), (1.3f, 42), (1.5f, 76), (1.7f, 42), (1.9f, 70), (2.2f, 0))
            .Turn("tail", 0, 10, -6, 10, -6, 0)
            .Show("eyes", (1, "happy"), (2, "open"))
            .Show("mouth", (0.1f, "o"), (1, "open"), (2, "smile")));

    public static RigData ForBubble(RigData bubble) => bubble
        .With("bubble_in", new RigClip(0.7f) { Blend = 0 }
            .Scale("dot-1", (0, 0), (0.2f, 1, Ease.OutBack))
            .Scale("dot-2", (0.12f, 0), (0.32f, 1, Ease.OutBack))
            .Scale("cloud", (0.25f, 0), (0.7f, 1, Ease.OutBack)))
        .With("bubble_idle", new RigClip(2)
            .MoveY("cloud", 0, 6, 0, -6, 0)
            .MoveY("dot-2", 0, -3, 0, 3, 0)
            .Scale("bubble-items", 1, 1.07f, 1))
        .With("bubble_out", new RigClip(0.45f)
            .Scale("cloud", (0, 1), (0.3f, 0, Ease.InBack))
            .Scale("dot-2", (0.2f, 1), (0.38f, 0))
            .Scale("dot-1", (0.28f, 1), (0.45f, 0)));

    /// <summary>Each friend springs up as its cheer is heard.</summary>
    public static RigData ForFriends(RigData friends)
    {
        var (appearence, idle) = (new RigClip(3.6f) { Blend = 0 }, new RigClip(2));
        foreach (var (index, bone) in friends.Skeleton.BoneNames.Index())
        {
            var start = index * TapItemsController.CheerGap;
            appearence = appearence
                .MoveY(bone, (start, Hidden), (start + 0.5f, 130, Ease.OutQuad), (start + 0.85f, 0, Ease.InQuad))
                .Raise(start + 0.85f, Landed, bone);
            idle = idle.MoveX(bone, 0, 20, 0, -20, 0);
        }

        return friends.With("appearence", appearence).With("idle", idle);
    }
}
