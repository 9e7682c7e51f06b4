/*
 * Holds the key-by-key motion for the menu's host, cake, present and popper, which MainMenuScene
 * attaches to their rigs. Times that must meet a sound are written relative to Wave or Pop, taken
 * from the components that play the sounds, so the two move together. Beats spaces keys evenly,
 * and EachFlame applies one recipe to the three candles.
 */
using Party.Cast;

namespace Party.Shell.MainMenu;

/// <summary>The moves that only the main menu has.</summary>
internal static class MenuClips
{
    private const float Wave = RigraClicker.SecondsBeforeHello;
    /// <summary>
    /// Some lead-in keys have fixed times, so this cannot shrink freely: below 0.38 the present's
    /// squash key at Pop - 0.08 would fall before the one at 0.3.
    /// </summary>
    private const float Pop = ActionAnimationItems.ItemSoundDelay;

    /// <summary>An idle as long as the hello loop, with a wave just as the hello sounds.</summary>
    public static readonly RigClip Welcome = (CastClips.Idle with { Duration = Wave + RigraClicker.SecondsAfterHello })
        .Squash("body", 1, 1.025f, 1, 1.025f, 1, 1.04f, 1)
        .Turn("head", (0, 0), (1.2f, 2), (3, -2), (Wave, 0), (Wave + 0.35f, 8), (Wave + 1.3f, 6), (Wave + 1.8f, 0))
        .Turn("arm-right", [(Wave - 0.1f, 0), .. Beats(Wave + 0.2f, 0.23f, 76, 42, 76, 42, 76, 42), (Wave + 1.7f, 0)])
        .Turn("tail", 0, 7, -3, 7, -3, 7, -3, 12, -6, 12, 0)
        .Show("eyes", (1.1f, "closed"), (1.22f, "open"), (3.3f, "closed"), (3.42f, "open"),
            (Wave + 0.5f, "happy"), (Wave + 1.4f, "open"))
        .Show("mouth", (Wave, "open"), (Wave + 1.4f, "smile"));

    /// <summary>
    /// Static fields are initialised from top to bottom, so a static field placed above this one
    /// must not call EachFlame; the cake clips are properties and run later.
    /// </summary>
    private static readonly string[] _flames = ["flame-1", "flame-2", "flame-3"];

    /// <summary>
    /// A clip of no length, used as a pose: all flames at scale 0.
    /// </summary>
    public static RigClip CakeUnlit => EachFlame(new RigClip(0), (clip, flame, _) => clip.Scale(flame, 0f));

    /// <summary>The top tier hops, and the candles light one by one.</summary>
    public static RigClip CakeLights => EachFlame(
        new RigClip(1.4f)
            .Squash("cake", (0, 1), (0.12f, 0.86f), (0.3f, 1.08f), (0.58f, 0.93f), (0.8f, 1))
            .MoveY("top-tier", (0.14f, 0), (0.35f, 60, Ease.OutQuad), (0.56f, 0, Ease.InQuad)),
        (clip, flame, index) => clip.Scale(flame, Beats(0.5f + 0.2f * index, 0.2f, 0, 1.9f, 1.3f)));

    /// <summary>
    /// Starts and ends at scale 1.3 and turn 0, so it loops without a jump and carries on from
    /// CakeLights, which also ends at 1.3. The index varies the flames: the second key is 1.45,
    /// 1.33 and 1.21.
    /// </summary>
    public static RigClip CakeFlickers => EachFlame(new RigClip(1.5f), (clip, flame, index) => clip
        .Scale(flame, 1.3f, 1.45f - 0.12f * index, 1.2f + 0.12f * index, 1.4f, 1.3f)
        .Turn(flame, 0, 7 - 6 * index, -6, 4 * index, 5, 0));

    /// <summary>The box rattles until its lid flies open and a star springs out.</summary>
    public static RigClip PresentOpens => new RigClip(1.8f)
        .Squash("box", (0, 1), (0.15f, 0.95f), (0.3f, 1), (Pop - 0.08f, 0.93f), (Pop + 0.1f, 1.06f), (Pop + 0.3f, 1))
        .Turn("lid", [.. Beats(0, 0.1f, 0, 7, 0, 10, 0, 0), (Pop + 0.15f, 125), (Pop + 0.35f, 102), (Pop + 0.55f, 110)])
        .MoveY("surprise", Beats(Pop, 0.16f, 0, 135, 100, 122, 108, 112))
        .Turn("surprise", Beats(Pop + 0.1f, 0.2f, 0, -14, 11, -7, 4, 0))
        .Scale("surprise", (Pop, 1), (Pop + 0.2f, 1.25f))
        .Raise(Pop, "burst");

    /// <summary>The cone crouches and shoots off its cap and streamers.</summary>
    public static RigClip PopperPops => new RigClip(1.5f)
        .Squash("cone", (0, 1), (Pop - 0.05f, 0.76f), (Pop + 0.06f, 1.15f), (Pop + 0.22f, 0.95f), (Pop + 0.4f, 1))
        .Turn("cone", Beats(0, Pop / 7, 0, 2, -3, 3, -4, 5, -5, 0))
        .MoveY("cap", (Pop, 0), (Pop + 0.6f, 420, Ease.OutQuad))
        .Turn("cap", (Pop, 0), (Pop + 0.6f, 200, Ease.Linear))
        .Fade("cap", (Pop + 0.35f, 1), (Pop + 0.6f, 0))
        .Show("burst", (Pop, "streamers"))
        .Scale("burst", (Pop, 0), (Pop + 0.4f, 1, Ease.OutBack))
        .Raise(Pop, "burst");

    /// <summary>
    /// Beats(0.6, 0.16, 0, 135, 100) gives 0 at 0.6, 135 at 0.76 and 100 at 0.92.
    /// </summary>
    private static Key[] Beats(float from, float step, params float[] values) =>
        [.. values.Select((value, index) => new Key(from + step * index, value))];

    /// <summary>
    /// Each call's result is passed on to the next flame, so add has to return the extended clip.
    /// The index runs from 0 to 2.
    /// </summary>
    private static RigClip EachFlame(RigClip start, Func<RigClip, string, int, RigClip> add) =>
        _flames.Index().Aggregate(start, (clip, flame) => add(clip, flame.Item, flame.Index));
}
