/*
 * Builds the balloon game's movements as rig clips, stored under the names by which they are
 * played. Watching adds three moods to a character, and ForBalloon adds six states to a balloon's
 * rig. Some lengths are tied to waits in Game20Controller: the fly clip lasts 1.75 seconds like
 * the flight itself, and the boom clip has to end within the one-second burst.
 */
using Party.Cast;

namespace Party.Games.Game20Balloons;

/// <summary>How the balloons and those who watch them move.</summary>
internal static class Game20Clips
{
    private static readonly RigClip _floating = new RigClip(2.4f).Turn("string", 0, 7, 0, -7, 0).Squash("body", 1, 1.025f, 1);

    private static readonly RigClip _clapping = new RigClip(1.4f)
        .Arms(0, 55, -14, 55, -14, 55, -14, 0)
        .MoveY("root", 0, 14, 0, 14, 0, 14, 0)
        .Turn("head", 0, 5, -5, 0)
        .Ears(0, -6, 5, -6, 0)
        .Show("mouth", (0.1f, "open"), (1.3f, "smile"));

    /// <summary>
    /// Each moving track ends on the value it starts with, so this short shiver can repeat without
    /// a jerk.
    /// </summary>
    private static readonly RigClip _trembling = new RigClip(0.24f)
        .MoveX("body", 0, 4, 0, -4, 0)
        .Squash("root", 0.94f, 0.93f, 0.94f)
        .Arms(58, 64, 58)
        .Ears(26, 30, 26)
        .Show("eyes", "wide")
        .Show("mouth", "o");

    public static Character Watching(Character who) =>
        who.With("fun", CastClips.Joy).With("right", _clapping).With("danger", _trembling);

    /// <summary>
    /// One set of clips serves every shape, so the bones and attachments named here have to exist
    /// in each balloon rig.
    /// </summary>
    public static RigData ForBalloon(RigData balloon) => balloon
        .With("idle", _floating)
        .With("light", _floating.Scale("face", 1, 1.08f, 1, 1.08f, 1))
        .With("tap", new RigClip(4.5f)
            .Squash("body", Swings(6, rest: 1, 0.95f, 1.02f))
            .Turn("string", Swings(3, rest: 0, 8, -8))
            .Show("face", (0, "puff"), (4.45f, "smile")))
        .With("tap-2", new RigClip(2.6f)
            .Turn("body", Swings(14, rest: 0, 3, -3))
            .Turn("string", Swings(14, rest: 0, -7, 7))
            .Scale("body", (0, 1), (2.6f, 1.1f, Ease.InQuad))
            .Show("face", "worried"))

        // The string is drawn up, to be out of view at the top of the flight.
        .With("fly", new RigClip(1.75f)
            .Squash("body", 1, 0.9f, 0.95f, 1.08f, 1.1f)
            .Turn("string", 0, 14, -14, 10, -6, 0)
            .Scale("string", 1, 1, 0.3f))

        // The game takes the balloon away a second after the bang. It ends with no size, so nothing flashes before that.
        .With("boom", new RigClip(0.99f) { Blend = 0 }
            .Show("pucka", attachment: null)
            .Show("face", attachment: null)
            .Show("burst", "on")
            .Scale("burst", (0, 0.6f), (0.5f, 1.4f, Ease.OutQuad))
            .Fade("burst", (0.2f, 1), (0.55f, 0))
            .Scale("body", (0.9f, 1), (0.95f, 0))
            .MoveY("string", (0, 0), (0.7f, -160, Ease.InQuad))
            .Fade("string", (0.2f, 1), (0.7f, 0)));

    /// <summary>
    /// Puts count pairs of one and other between two rests, which gives 2 * count + 2 keys:
    /// Swings(3, rest: 0, 8, -8) is 0, 8, -8, 8, -8, 8, -8, 0.
    /// </summary>
    private static float[] Swings(int count, float rest, float one, float other) =>
        [rest, .. Enumerable.Range(0, 2 * count).Select(swing => swing % 2 == 0 ? one : other), rest];
}
