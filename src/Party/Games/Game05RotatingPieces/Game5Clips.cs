/*
 * Builds the clips that Game5Scene gives to the rigs of the cards and of the audience. Friends and
 * Flowers share one timetable, laid out by Hops and Sings: three solo turns at 0.5, 1.35 and 2.2
 * seconds, then all together from 3.1. Says puts a talk event on the clip, and Game5RigraSounds
 * looks its text up among the voices, so a text used here needs an entry of the same name there.
 */
namespace Game5;

/// <summary>Each card's little show, and the applause. Nothing clips a card, so the moves stay inside it.</summary>
internal static class Game5Clips
{
    /// <summary>When the first of three takes its turn, how far apart the turns are, and when all join in.</summary>
    private const float FirstTurn = 0.5f, TurnSeconds = 0.85f, Together = 3.1f;

    /// <summary>How many sit in the front row.</summary>
    private const int Guests = 8;

    /// <summary>
    /// The 61 propeller values run from beat 0 to beat 60, both even, so it starts and ends at its
    /// full height with 30 narrowings in between.
    /// </summary>
    public static RigClip Plane { get; } = new RigClip(5)
        .MoveX("plane", 0, -14, -20, 14, 22, 6, -10, 0)
        .MoveY("plane", 0, -18, 24, 62, -26, 30, -10, 0)
        .Turn("plane", 0, -3, 9, 3, -9, 7, -3, 0)
        .ScaleY("propeller", [.. Enumerable.Range(0, 61).Select(beat => beat % 2 == 0 ? 1 : 0.15f)])
        .Turn("pelko", 0, 5, -5, 6, -6, 6, -5, 4, 0)
        .Show("pelko", (0.4f, "glad"), (1.2f, "calm"), (1.8f, "glad"))
        .Turn("sun", 0, 16, -16, 16, -16, 0)
        .Scale("sun", 1, 1.1f, 1, 1.1f, 1, 1.1f, 1)
        .MoveX("cloud", 0, -45, -10, -45, 0)
        .Says(0.05f, "plane").Says(0.4f, "pelko").Says(1.8f, "pelko woo").Says(3.7f, "pelko smile");

    public static RigClip Friends { get; } = new RigClip(5)
        .Hops("velka", turn: 0, "cat").Hops("tobrin", turn: 1, "rabbit").Hops("dorrin", turn: 2, "squirrel")
        .Turn("balloon-left", 0, -7, 2, -7, 2, -7, 0)
        .Turn("balloon-right", 0, 7, -2, 7, -2, 7, 0)
        .Turn("present", (Together, 0), (3.4f, 12), (3.7f, -12), (4, 10), (4.3f, -8), (4.7f, 0))
        .Says(Together, "all");

    /// <summary>
    /// This card's clip is looped, so its moves, turns and scales end on the values they start
    /// from.
    /// </summary>
    public static RigClip Flowers { get; } = new RigClip(6.4f)
        .Sings(1).Sings(2).Sings(3)
        .MoveX("bee", 0, -50, -10, 36, 0, -50, -10, 36, 0)
        .MoveY("bee", 0, 30, -40, 0, 36, -30, 20, -30, 0)
        .Turn("bee", 0, 14, -14, 14, -14, 14, -14, 14, 0)
        .Says(Together, "all");

    /// <summary>The guests in the front row stretch up, every other one leading.</summary>
    public static RigClip Applause { get; } = Enumerable.Range(1, Guests).Aggregate(new RigClip(1.4f), (clip, seat) => clip
        .Squash($"bob-guest-{seat}", seat % 2 == 0 ? [1, 1.2f, 0.95f, 1.2f, 1, 1] : [1, 0.92f, 1.2f, 0.95f, 1.2f, 1f])
        .Turn($"bob-guest-{seat}", 0, 5, -5, 4, 0));

    private static RigClip Says(this RigClip clip, float time, string what) => clip.Raise(time, Game5RigraSounds.Talk, what);

    private static RigClip Hops(this RigClip clip, string friend, int turn, string says)
    {
        // For turn 1 the hops start at 1.35, 3.1 and 3.85. The squash keys of a hop reach from
        // 0.12 before its start to 0.54 after it, so two starts need more than 0.66 seconds
        // between them to keep the keys in order. The closest here are 0.75 apart.
        float[] hops = [FirstTurn + turn * TurnSeconds, Together, Together + 0.75f];
        return clip
            .MoveY(friend, [.. hops.SelectMany(Heights)])
            .Squash(friend, [.. hops.SelectMany(Squashes), (hops[^1] + 0.8f, 1)])
            .Show(friend, (hops[0], "glad"))
            .Says(hops[0], says);

        static Key[] Heights(float at) => [(at, 0), (at + 0.25f, 56, Ease.OutQuad), (at + 0.5f, 0, Ease.InQuad)];

        // Ends flattened, just after the landing at 0.5. The first key of the next hop brings the
        // shape back to 1, and after the last hop the extra key in Hops does.
        static Key[] Squashes(float at) =>
            [(at - 0.12f, 1), (at, 0.9f), (at + 0.18f, 1.07f), (at + 0.45f, 1), (at + 0.54f, 0.91f)];
    }

    private static RigClip Sings(this RigClip clip, int flower)
    {
        var at = FirstTurn + (flower - 1) * TurnSeconds;
        return clip
            .Squash($"flower{flower}", (at - 0.2f, 1), (at, 0.92f), (at + 0.25f, 1.1f), (at + 0.8f, 1))
            .Scale($"head{flower}", (at, 1), (at + 0.25f, 1.12f), (at + 0.8f, 1))
            .Turn($"flower{flower}", (Together, 0), (3.5f, 4), (4.1f, -4), (4.7f, 4), (5.3f, -4), (5.9f, 3), (6.4f, 0))
            .Turn($"head{flower}", (Together, 0), (3.6f, 14), (4.2f, -14), (4.8f, 14), (5.4f, -14), (6, 8), (6.4f, 0))
            .Show($"face{flower}", (at, "glad"))
            .Says(at, $"flower{flower}");
    }
}
