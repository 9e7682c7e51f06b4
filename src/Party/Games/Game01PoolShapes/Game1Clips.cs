/*
 * Adds named clips to the pool, the leaks, the splashes and the friends while the scene is built;
 * they are later played by name. Cues raised on the pool's timeline drive Poolside, which bursts
 * holes, scales puddles and starts the dives. The controller's sounds run on timers of their own,
 * so moving a key here means changing the matching delay there.
 */
using Party.Cast;

namespace Game1;

/// <summary>How the pool, its water and the bathers move. The pool's clips keep time with the controller's sounds.</summary>
internal static class Game1Clips
{
    /// <summary>The pool's cues for <see cref="Poolside"/>.</summary>
    public const string Filling = "filling", Burst = "burst", Draining = "draining", Glitter = "glitter", Dive = "dive";

    /// <summary>How far the water sinks to be out of sight behind the front wall, in pixels.</summary>
    private const float Empty = -115;

    /// <summary>
    /// In animation1 the water rises from 2.3 to 4.9 seconds, holds until 5.6 and is gone by 7.4;
    /// its three bursts open three holes each. animation2 starts from that empty pool and ends
    /// full. animation3 and animation4 begin and end at water height 0, so they join on and the
    /// last can loop without a jump. Both hold the stream at zero width.
    /// </summary>
    public static RigData ForPool(RigData pool) => pool
        .With("animation1", new RigClip(7.5f)
            .MoveY("pump-handle", (0.25f, 0), (0.55f, -48), (1, 0), (1.3f, -48), (1.9f, 0))
            .ScaleY("pool", (0.35f, 0.3f), (0.8f, 0.62f, Ease.OutBack), (1.1f, 0.62f), (1.7f, 1, Ease.OutBack))
            .ScaleX("tap-wheel", (1.9f, 1), (2.1f, 0.3f), (2.3f, 1), (5.2f, 1), (5.4f, 0.3f), (5.6f, 1))
            .ScaleY("stream", (2.25f, 0), (2.45f, 1))
            .ScaleX("stream", (2.4f, 1), (2.9f, 0.85f), (3.4f, 1.1f), (3.9f, 0.85f), (4.4f, 1.1f), (5.3f, 0.9f), (5.6f, 0))
            .MoveY("water", (2.3f, Empty), (4.9f, 0, Ease.OutSine), (5.6f, 0), (7.4f, Empty))
            .ScaleX("water", (2.3f, 0.86f), (4.9f, 1, Ease.OutSine), (5.6f, 1), (7.4f, 0.86f))
            .Raise(3, Filling).Raise(5.2f, Burst).Raise(5.6f, Burst).Raise(6, Burst).Raise(6, Draining))
        .With("animation2", new RigClip(3) { Blend = 0 }
            .ScaleY("stream", (0, 0), (0.2f, 1))
            .ScaleX("stream", 1, 0.85f, 1.1f, 0.85f, 1.1f, 0.85f, 1.1f, 0.9f, 0)
            .MoveY("water", (0, Empty), (2.2f, 0, Ease.OutSine))
            .ScaleX("water", (0, 0.86f), (2.2f, 1, Ease.OutSine))
            .Raise(0, Filling).Raise(2, Dive))
        .With("animation3", new RigClip(1.2f).ScaleX("stream", 0, 0).MoveY("water", 0, -14, 4, -8, 0))
        .With("animation4", new RigClip(1.6f).ScaleX("stream", 0, 0).MoveY("water", 0, -6, 0))
        .With("glitter", new RigClip(1).Raise(0.05f, Glitter).Raise(0.35f, Glitter).Raise(0.65f, Glitter))
        .With("turn-tap", new RigClip(0.5f).ScaleX("tap-wheel", 1, 0.3f, 1));

    /// <summary>
    /// Jet and foam both end at zero, so a leak that has run leaves nothing showing on its hole.
    /// </summary>
    public static RigData ForLeak(RigData leak) => leak.With("run", new RigClip(2) { Blend = 0 }
        .ScaleY("jet", (0.1f, 0), (0.35f, 1))
        .ScaleX("jet", 1, 1.2f, 0.9f, 1.2f, 0.9f, 1.1f, 0.7f, 0)
        .Scale("foam", (0.25f, 0), (0.45f, 1.1f), (0.7f, 0.85f), (0.95f, 1.1f), (1.2f, 0.85f), (1.5f, 1), (2, 0)));

    /// <summary>
    /// By 0.8 seconds the crown has shrunk away and the drops have faded, so Poolside can move the
    /// splash between plays unseen.
    /// </summary>
    public static RigData ForSplash(RigData splash) => splash.With("splash", new RigClip(0.8f) { Blend = 0 }
        .Scale("crown", (0, 0), (0.25f, 1.2f, Ease.OutBack), (0.8f, 0, Ease.InQuad))
        .Scale("drops", (0, 0), (0.5f, 1.4f, Ease.OutQuad))
        .Fade("drops", (0.45f, 1), (0.8f, 0)));

    /// <summary>
    /// The leap is lowest at 0.22 seconds and Poolside starts the flight at 0.25, so the stretch at
    /// 0.4 falls in the air. The shadow shrinks away as the feet leave the deck.
    /// </summary>
    public static Character ForBather(Character friend) => friend
        .With("sad", new RigClip(2.2f)
            .Ears(0, 24, 24, 24, 0)
            .Arms(0, 40, -6, -6, 0)
            .MoveY("head", 0, 4, -12, -12, 0)
            .Squash("body", 1, 1.04f, 0.95f, 0.95f, 1)
            .Show("eyes", (0, "wide"), (1, "closed"), (1.8f, "open"))
            .Show("mouth", (0, "open"), (0.6f, "sad"), (2.1f, "smile")))
        .With("leap", new RigClip(1)
            .Squash("root", (0, 1), (0.22f, 0.8f), (0.4f, 1.12f), (0.7f, 1))
            .Scale("shadow", (0.25f, 1), (0.35f, 0))
            .Arms(0, -10, 66, 60, 66)
            .Ears(0, 6, -8, 14, -8)
            .Show("eyes", "happy")
            .Show("mouth", "open"));
}
