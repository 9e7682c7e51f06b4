using Party.Cast;

namespace Game10;

/// <summary>How the castles sink and swell, the pumps strain and the friends bounce.</summary>
internal static class Game10Clips
{
    /// <summary>Raised by a friend each time its feet meet the castle.</summary>
    private const string Landed = "landed";

    /// <summary>A full castle shines; a flat one is all creases.</summary>
    private const string Skin = "skin", Smooth = "smooth", Crumpled = "crumpled";

    private const float Leap = Game10Controller.LeapSeconds, BounceSeconds = 0.8f;

    /// <summary>Out of view, in a friend's own pixels.</summary>
    private const float Sky = 1400;

    public static RigData ForCastle(RigData castle) => castle
        .With("idle", Dip(new RigClip(3), 0, -10, 0).Show("eyes", (2, "happy"), (2.4f, "open")).Show(Skin, Smooth))
        .With("flags", new RigClip(1.3f).ScaleX("flag-left", 1, 0.7f, 1).ScaleX("flag-right", 0.7f, 1, 0.7f))
        .With("decrease", Sag(1.1f, (0, 0), (0.15f, -0.08f), (0.5f, 0.7f), (0.62f, 0.6f), (0.92f, 1.06f), (1.1f, 1))
            .Show("eyes", (0.3f, "sad"))
            .Show("mouth", (0, "open"), (0.5f, "sad"))
            .Show(Skin, (0, Smooth), (0.4f, Crumpled)))
        .With("flat", Dip(Sag(2.4f, (0, 1)), 0, -10, 0).Show("eyes", "sad").Show("mouth", "sad").Show(Skin, Crumpled))

        // Played at half speed, it gulps once for each stroke of the pump.
        .With("increase", Sag(1, (0, 1), (0.06f, 1), (0.3f, 0.4f), (0.52f, 0.55f), (0.78f, -0.18f), (0.9f, 0.07f), (1, 0))
            .Show("eyes", (0, "sad"), (0.15f, "open"), (0.6f, "happy"))
            .Show("mouth", "open")
            .Show(Skin, (0, Crumpled), (0.55f, Smooth)))
        .With("bounce", Dip(new RigClip(BounceSeconds), 0, -30, 6, -12, 2, -4, 0, 0)
            .Show("eyes", "happy")
            .Show("mouth", "open")
            .Show(Skin, Smooth));

    public static RigData ForPump(RigData pump) =>
        pump.With("stroke", new RigClip(0.9f).Squash("barrel", 1, 0.9f, 0.92f, 1.04f, 1));

    public static Character Bouncing(Character friend) => friend
        .With("appear", Cheering(new RigClip(Leap + 1) { Blend = 0 })
            .MoveY("root", (0, Sky), (Leap, 0, Ease.InSine), (Leap + 0.1f, -25),
                (Leap + 0.55f, 420, Ease.OutQuad), (Leap + 1, 0, Ease.InQuad))
            .Squash("root", (Leap - 0.05f, 1.12f), (Leap + 0.1f, 0.78f), (Leap + 0.3f, 1.1f), (Leap + 1, 1))
            .Arms(70, 70, 10, 70, 60, 20)
            .Raise(Leap, Landed))
        .With("idle", Cheering(new RigClip(BounceSeconds) { Blend = 0 })
            .MoveY("root", (0, 0), (0.1f, -25), (0.45f, 260, Ease.OutQuad), (BounceSeconds, 0, Ease.InQuad))
            .Squash("root", (0, 1), (0.1f, 0.84f), (0.26f, 1.08f), (BounceSeconds, 1))
            .Arms(20, 10, 68, 60, 20)
            .Raise(0, Landed));

    private static RigClip Cheering(RigClip clip) => clip
        .Turn("leg-left", 0, 0, -24, -18, 0)
        .Turn("leg-right", 0, 0, 24, 18, 0)
        .Turn("tail", 0, -10, 16, 0)
        .Ears(0, 14, 4, -8, 0)
        .Show("eyes", "happy")
        .Show("mouth", "open");

    // By moves alone, since pictures as large as these are slow to draw while they scale.
    private static RigClip Dip(RigClip clip, params float[] heights) =>
        clip.MoveY("wall", heights).MoveY("mattress", heights).MoveY("tower-left", heights).MoveY("tower-right", heights);

    /// <param name="flatness">From 0, full of air, to 1, flat.</param>
    private static RigClip Sag(float seconds, params Key[] flatness)
    {
        return new RigClip(seconds)
            .ScaleX("root", Between(1, 1.05f))
            .ScaleY("root", Between(1, 0.58f))
            .ScaleY("wall", Between(1, 0.85f))
            .Turn("tower-left", Between(0, 3))
            .Turn("tower-right", Between(0, -4))
            .ScaleY("tower-left", Between(1, 0.85f))
            .ScaleY("tower-right", Between(1, 0.78f))
            .Turn("roof-left", Between(0, 24))
            .Turn("roof-right", Between(0, -28));

        Key[] Between(float full, float flat) =>
            Array.ConvertAll(flatness, key => key with { Value = float.Lerp(full, flat, key.Value) });
    }
}
