/*
 * Describes the closing shows of three vehicles as rig clips of 5.8 seconds. Each starts from
 * DriveOff, which moves the driver, the body and the wheels, and then adds tracks for the
 * vehicle's own parts. The time passed as at is when the backing up ends and the dash to the right
 * begins.
 */
namespace Party.Games.Game22VehicleParts;

/// <summary>The show of each finished vehicle. Its own sound starts about a second and a half in.</summary>
internal static class Game22Clips
{
    private const float Seconds = 5.8f;

    /// <summary>Far enough to be out of the widest view, in pixels.</summary>
    private const float OffStage = 1950;
    private const float RunUp = 70;

    public static RigClip Train { get; } = DriveOff(
            at: 3.2f,
            ("wheel", 112), ("wheel-middle", 72), ("wheel-front", 72), ("wheel-wagon-back", 60), ("wheel-wagon-front", 60))
        .Squash("chimney", 1, 1, 1, 0.85f, 1.2f, 0.85f, 1.2f, 1, 0.9f, 1.1f, 0.9f, 1.1f, 0.9f, 1.1f, 1)
        .Squash("boiler", 1, 1, 1, 0.97f, 1.04f, 0.97f, 1.04f, 1, 1, 1, 1, 1, 1, 1, 1)
        .Turn("wagon", (3, 0), (3.5f, -2), (3.9f, 2), (4.3f, -2), (4.7f, 2), (5.1f, -2))
        .Show("steam", (1.4f, "puffs"))
        .Scale("steam", (1.4f, 0), (1.8f, 1.2f), (2.1f, 0.7f), (2.5f, 1.4f), (3.2f, 0.8f), (4, 1.3f), (4.6f, 0.9f));

    /// <summary>
    /// The engine gets 41 values, an odd number, so that it both starts and ends at 1.
    /// </summary>
    public static RigClip Excavator { get; } =
        DriveOff(at: 4, ("wheel-1", 46), ("wheel-2", 46), ("wheel-3", 46), ("wheel-4", 46))
            .Turn("boom", Dig(up: 12, down: -7))
            .Turn("stick", Dig(up: 22, down: -14))
            .Turn("bucket", Dig(up: 35, down: -40))
            .Squash("engine", [.. Enumerable.Range(0, 41).Select(beat => beat % 2 == 0 ? 1 : 1.03f)]);

    /// <summary>
    /// The flash changes every 0.3 seconds from 1.5 to 5.4, where its last beat is odd and leaves
    /// it off. The siren runs 0.15 ahead, so it swells in the middle of a flash, as at 1.65 between
    /// 1.5 and 1.8.
    /// </summary>
    public static RigClip FireEngine { get; } = DriveOff(at: 4.2f, ("back-wheel", 92), ("front-wheel", 92))
        .Turn("ladder", (1.2f, 0), (2.2f, 22, Ease.OutBack), (3, 22), (3.7f, 0))
        .Turn("hose", (1.6f, 0), (3.4f, -720))
        .Show("flash", [.. Enumerable.Range(0, 14).Select(beat => (1.5f + 0.3f * beat, beat % 2 == 0 ? "rays" : null))])
        .Squash("siren", [.. Enumerable.Range(0, 15).Select(beat => new Key(1.35f + 0.3f * beat, beat % 2 == 0 ? 1 : 1.14f))]);

    /// <summary>The driver pops up and the vehicle wakes; later it backs up a little and leaves to the right.</summary>
    private static RigClip DriveOff(float at, params (string Bone, float Radius)[] wheels)
    {
        var clip = new RigClip(Seconds) { Blend = 0 }
            .Scale("driver", (0.1f, 0), (0.5f, 1, Ease.OutBack))
            .Turn("driver", 0, 0, 6, -6, 6, -6, 5, -5, 4, 0)
            .Squash("root", (0.2f, 1), (0.4f, 0.94f), (0.62f, 1.05f), (0.85f, 0.98f), (1.05f, 1))
            .MoveX("root", Way(1));
        // A wheel rolls without sliding when its angle is the distance over its radius. At a
        // radius of 112 one pixel is about 0.51 degrees, so 1950 pixels make about -998; the minus
        // sign rolls it towards the right.
        return wheels.Aggregate(clip, (rolling, wheel) =>
            rolling.Turn(wheel.Bone, Way(-float.RadiansToDegrees(1 / wheel.Radius))));

        // Body and wheels share these key times, which keeps them in step. With at 3.2 and
        // perPixel 1 the keys are 0 at 2.6, -70 at 3.2 and 1950 at 5.8.
        Key[] Way(float perPixel) => [(at - 0.6f, 0), (at, -RunUp * perPixel), (Seconds, OffStage * perPixel, Ease.InQuad)];
    }

    /// <summary>
    /// Boom, stick and bucket share these times and so dig as one arm. The last key, at 3.9, comes
    /// just before the excavator dashes off at 4 and leaves each part at a third of its height: 4
    /// for the boom's 12.
    /// </summary>
    private static Key[] Dig(float up, float down) =>
        [(1, 0), (1.5f, up), (2.1f, down), (2.7f, up), (3.3f, down), (3.9f, up / 3)];
}
