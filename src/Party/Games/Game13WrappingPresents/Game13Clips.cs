namespace Game13;

/// <summary>How a present moves. It is drawn fully trimmed, so each clip hides what is still to come.</summary>
internal static class Game13Clips
{
    private static readonly RigClip _wiggle = new RigClip(0.9f) { Blend = 0 }
        .Squash("root", 1, 0.9f, 1.07f, 0.97f, 1.01f, 1)
        .Turn("root", 0, 0, 4, -3, 1.5f, 0);

    public static RigData ForPresent(RigData present) => present
        .With("bare", new RigClip(0).Hide("ribbon").Hide("bow").Hide("tag"))
        .With("ribbon", _wiggle.ScaleY("ribbon", (0, 0.2f), (0.35f, 1, Ease.OutQuad)).Hide("bow").Hide("tag"))
        .With("bow", _wiggle.Scale("bow", 1, 1.3f, 0.92f, 1.06f, 1).Hide("tag"))
        .With("tag", _wiggle.Turn("tag", 0, 24, -16, 10, -4, 0))
        // All three dance at once, so they keep their size and turn and stay cheap to draw.
        .With("dance", new RigClip(1.1f)
            .MoveY("root", (0, 0), (0.3f, 90, Ease.OutQuad), (0.6f, 0, Ease.InQuad), (0.85f, 50, Ease.OutQuad),
                (1.1f, 0, Ease.InQuad))
            .MoveX("root", 0, 14, 0, -14, 0)
            .MoveY("bow", -4, 14, -4, 10, -4)
            .Turn("tag", 0, -14, 10, 24, 0));

    private static RigClip Hide(this RigClip clip, string bone) => clip.Show(bone, attachment: null);
}
