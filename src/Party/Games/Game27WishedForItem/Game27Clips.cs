/*
 * Gives Pelko four action clips and gives each of four things a clip of the same name, so that
 * playing one name on both rigs makes one scene. The two clips of a pair run apart from each
 * other: only equal lengths and matching key times keep a kick with its ball or a bite with its
 * donut, so a time moved in one must be moved in the other. Kicking, munching and dancing also
 * raise an event, which the scene answers with confetti.
 */
using Party.Cast;

namespace Party.Games.Game27WishedForItem;

/// <summary>What Pelko does with each thing. He and the thing play clips of the same name together.</summary>
internal static class Game27Clips
{
    /// <summary>
    /// Besides naming the clips, these values pick the toy's rig in the controller and the action's
    /// sound in the scene's assets, so a changed value needs a sound of that name.
    /// </summary>
    public const string Soccer = "action-soccer-ball", Tractor = "action-tractor", Donut = "action-donut", Party = "action-party";

    /// <summary>Raised at the high point of an action. They raise nothing else.</summary>
    private const string Hooray = "hooray";

    /// <summary>
    /// Each length goes to both clips of a pair, so that they end together. Keys must fit inside
    /// it: the ball is gone at 4.1 of 4.2 s, the tractor at 5.05 of 5.3 s.
    /// </summary>
    private const float SoccerSeconds = 4.2f, TractorSeconds = 5.3f, DonutSeconds = 4, PartySeconds = 4.5f;

    /// <summary>
    /// Built once, with the four actions added to the clips that the controller also plays on him,
    /// such as "hello", "wrong" and "idle".
    /// </summary>
    public static Character Pelko { get; } =
        Character.Pelko.With(Soccer, Kicking()).With(Tractor, Driving()).With(Donut, Munching()).With(Party, Dancing());

    /// <summary>
    /// The ball leaves the foot at 0.6, 1.3 and 2.05 s, close to the peaks of the right leg in
    /// Kicking at 0.62, 1.32 and 2.08 s. The third is the shot: from 2.05 to 2.6 s it moves 320
    /// along x and shrinks to 0.7, as if flying away. The turn ends at -1080, three whole turns, so
    /// it comes to rest upright.
    /// </summary>
    public static RigData ForBall(RigData ball) => ball.With(Soccer, new RigClip(SoccerSeconds) { Blend = 0 }
        .Scale("toy", (0, 0), (0.3f, 1, Ease.OutBack), (2.05f, 1), (2.6f, 0.7f), (3.8f, 0.7f), (4.1f, 0, Ease.InBack))
        .MoveX("toy", (2.05f, 0), (2.6f, 320, Ease.OutQuad), (3.3f, 350, Ease.OutQuad))
        .MoveY("toy", (0.6f, 0), (0.95f, 200, Ease.OutQuad), (1.3f, 10, Ease.InQuad), (1.68f, 300, Ease.OutQuad),
            (2.05f, 10, Ease.InQuad), (2.6f, 290, Ease.OutQuad), (3.3f, 140, Ease.OutBounce))
        .Turn("toy", (0.6f, 0), (2.05f, -360, Ease.Linear), (3.3f, -1080, Ease.OutQuad)));

    /// <summary>
    /// The tractor covers 400 while Pelko's root in Driving goes from -90 to 310, which is also
    /// 400, so he keeps his seat. Change one distance alone and they part.
    /// </summary>
    public static RigData ForTractor(RigData tractor) => tractor.With(Tractor, new RigClip(TractorSeconds) { Blend = 0 }
        .Scale("toy", (0, 0), (0.4f, 1, Ease.OutBack), (4.7f, 1), (5.05f, 0, Ease.InBack))
        .MoveX("toy", ThereAndBack(0, 400))
        .Turn("wheel-back", ThereAndBack(0, -190))
        .Turn("wheel-front", ThereAndBack(0, -300))
        .MoveY("body", Repeated(20, 0, 5))
        .MoveY("smoke", Puffs(0, 110))
        .Scale("smoke", Puffs(0.4f, 1.4f))
        .Fade("smoke", Puffs(1, 0)));

    /// <summary>
    /// The donut peaks at 0.7, 1.5 and 2.3 s, just when the head in Munching dips to -16. The
    /// picture changes 0.02 s after each of the first two bites, and after the third the scale
    /// falls to 0, as nothing is left.
    /// </summary>
    public static RigData ForDonut(RigData donut) => donut.With(Donut, new RigClip(DonutSeconds) { Blend = 0 }
        .Scale("donut", (0, 0), (0.3f, 1, Ease.OutBack), (2.3f, 1), (2.42f, 0))
        .MoveY("donut", (0.4f, 0), (0.7f, 55), (1, 0), (1.2f, 0), (1.5f, 65), (1.8f, 0), (2, 0), (2.3f, 85))
        .Show("donut", (0.72f, "bitten"), (1.52f, "half")));

    /// <summary>
    /// The hat lands on the head at 0.6 s, when Dancing raises its first event. Unlike the other
    /// three things it has no closing scale of 0, so it is still worn when the dance ends.
    /// </summary>
    public static RigData ForHat(RigData hat) => hat.With(Party, new RigClip(PartySeconds) { Blend = 0 }
        .Scale("toy", (0, 0), (0.35f, 1, Ease.OutBack))
        .MoveY("toy", (0, 150), (0.6f, 0, Ease.OutBounce), (3.3f, 0), (3.7f, 110, Ease.OutQuad), (4.1f, 0, Ease.InQuad))
        .Turn("toy", Repeated(4, 0, -6, 0, 6)));

    /// <summary>Two keepy-uppies, a shot, and a jump for the goal.</summary>
    private static RigClip Kicking() => new RigClip(SoccerSeconds)
        .Turn("leg-right", (0.4f, 0), (0.62f, 55), (0.9f, 0), (1.1f, 0), (1.32f, 60), (1.6f, 0),
            (1.88f, -28), (2.08f, 85), (2.5f, 0))
        .Turn("body", (0.4f, 0), (0.62f, 5), (0.9f, 0), (1.32f, 6), (1.88f, -6), (2.1f, 12), (2.6f, 0))
        .Turn("head", (0, 0), (0.5f, -8), (0.95f, 2), (1.3f, -8), (1.68f, 6), (2.05f, -8), (2.7f, 0))
        .MoveY("root", (2.7f, 0), (3, 90, Ease.OutQuad), (3.3f, 0, Ease.InQuad),
            (3.55f, 55, Ease.OutQuad), (3.8f, 0, Ease.InQuad))
        .Squash("root", (2.5f, 1), (2.68f, 0.87f), (2.9f, 1.08f), (3.32f, 0.9f), (3.5f, 1.05f), (3.85f, 0.93f), (4.1f, 1))
        .Arms(0, 30, 20, 34, 44, 10, 68, 44, 68, 0)
        .Turn("tail", Repeated(4, 0, 12, -6))
        .Show("eyes", (2.05f, "wide"), (2.65f, "happy"), (4.1f, "open"))
        .Show("mouth", (1.7f, "o"), (2.65f, "open"), (4.1f, "smile"))
        .Raise(2.65f, Hooray);

    /// <summary>Up into the seat, a drive there and back, and down again.</summary>
    private static RigClip Driving() => new RigClip(TractorSeconds)
        .MoveX("root", [(0, 0), (0.5f, -90), .. ThereAndBack(-90, 310), (4.6f, -90), (5.1f, 0)])
        .MoveY("root", (0, 0), (0.3f, 220, Ease.OutQuad), (0.5f, 140, Ease.InQuad), (4.6f, 140), (4.8f, 220, Ease.OutQuad),
            (5.15f, 0, Ease.InQuad))
        .Scale("root", (0, 1), (0.5f, 0.8f), (4.6f, 0.8f), (5.1f, 1))
        .MoveX("shadow", ThereAndBack(0, 400))
        .MoveY("shadow", (0, 0), (0.4f, -25), (4.9f, -25), (5.2f, 0))
        .ScaleX("shadow", (0, 1), (0.4f, 2.6f), (4.9f, 2.6f), (5.2f, 1))
        .MoveY("body", Repeated(20, 0, 6))
        .Turn("arm-right", (0, 0), (0.5f, 62), (4.6f, 62), (5.2f, 0))
        .Turn("arm-left", Repeated(7, -20, -66))
        .Turn("head", 0, 0, 6, 0, -5, -5, 4, 0)
        .Ears(0, 14, 4, 14, 4, 14, 0)
        .Show("eyes", (1, "happy"), (2.6f, "open"), (3.2f, "happy"), (5.1f, "open"))
        .Show("mouth", (0.2f, "open"), (5.1f, "smile"));

    /// <summary>Three bites, and a happy wriggle.</summary>
    private static RigClip Munching() => new RigClip(DonutSeconds)
        .MoveY("head", (0.4f, 6), (0.7f, -16), (1, 0), (1.2f, 6), (1.5f, -16), (1.8f, 0), (2, 6), (2.3f, -16), (2.6f, 0))
        .Squash("head", Repeated(10, 1, 0.96f))
        .Turn("body", (2.9f, 0), (3.1f, 6), (3.35f, -6), (3.6f, 5), (3.9f, 0))
        .Arms(0, 36, 20, 36, 20, 36, 20, 62, 50, 0)
        .Turn("tail", Repeated(5, 0, 14, -6))
        .Show("eyes", (0.1f, "wide"), (0.75f, "happy"), (1.2f, "open"), (1.55f, "happy"), (3.9f, "open"))
        .Show("mouth", (0.2f, "open"), (0.72f, "chew"), (1.2f, "open"), (1.52f, "chew"),
            (2, "open"), (2.32f, "chew"), (3, "open"))
        .Raise(3, Hooray);

    /// <summary>A dance to and fro that ends in a leap.</summary>
    private static RigClip Dancing() => new RigClip(PartySeconds)
        .MoveX("root", 0, 0, -90, 0, 90, 0, -90, 0, 0, 0)
        .MoveX("shadow", 0, 0, -90, 0, 90, 0, -90, 0, 0, 0)
        .MoveY("root", 0, 0, 0, 34, 0, 34, 0, 34, 0, 34, 0, 34, 0, 0, 100, 100, 0, 0, 0)
        .Turn("root", Repeated(4, 0, 7, 0, -7))
        .Squash("root", Repeated(9, 0.95f, 1.04f))
        .Turn("leg-left", Repeated(4, 0, 0, 0, -24))
        .Turn("leg-right", Repeated(4, 0, 24, 0, 0))
        .Turn("arm-left", Repeated(4, -36, -8, -36, -68))
        .Turn("arm-right", Repeated(4, 36, 68, 36, 8))
        .Turn("head", Repeated(4, 0, 6, 0, -6))
        .Turn("tail", Repeated(4, 0, 14, 0, -10))
        .Show("eyes", (0, "wide"), (0.6f, "happy"))
        .Show("mouth", (0, "o"), (0.6f, "open"))
        .Raise(0.6f, Hooray).Raise(2, Hooray).Raise(3.4f, Hooray);

    /// <summary>
    /// One timetable for tractor, wheels, root and shadow, which keeps them in step: still until 1
    /// s, there by 2.6 s, a rest until 2.8 s, and back by 4.3 s.
    /// </summary>
    private static Key[] ThereAndBack(float here, float there) =>
        [(1, here), (2.6f, there, Ease.InOutSine), (2.8f, there), (4.3f, here, Ease.InOutSine)];

    /// <summary>
    /// Eight puffs, one starting every 0.6 s. Each takes 0.59 s, which leaves 0.01 s to jump back
    /// to the start value: the first ends at 0.59 s and the next begins at 0.6 s. The last ends at
    /// 4.79 s, while the tractor is shrinking away.
    /// </summary>
    private static Key[] Puffs(float from, float to) =>
        [.. Enumerable.Range(0, 8).SelectMany(puff => new Key[] { (puff * 0.6f, from), (puff * 0.6f + 0.59f, to, Ease.InSine) })];

    /// <summary>The values so many times over, ending on the first.</summary>
    private static float[] Repeated(int times, params float[] values) =>
        [.. Enumerable.Repeat(values, times).SelectMany(pass => pass), values[0]];
}
