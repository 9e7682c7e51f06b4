/*
 * Adds the named movement clips to the rig data of cars and wish bubbles. Both driving clips come
 * from Drive, which moves the car and rolls its wheels over the same time and with the same ease.
 */
namespace Party.Games.Game18AnimalsInCars;

/// <summary>How the cars and the wish bubble move.</summary>
internal static class Game18Clips
{
    /// <summary>Far enough for the longest car to be out of the widest view, in pixels.</summary>
    private const float OffStage = 1800;
    private const float ArriveSeconds = 2, LeaveSeconds = 1.5f;

    /// <summary>
    /// The car arrives from -1800 to 0 and leaves from 0 to 1800, so the second drive starts where
    /// the first one ended.
    /// </summary>
    public static RigData ForCar(RigData car) => car
        .With("appear", Drive(car, ArriveSeconds, -OffStage, 0, Ease.OutQuad).Turn("body", 1.5f, 0, 0, -1, -3, 0))
        .With("disappear", Drive(car, LeaveSeconds, 0, OffStage, Ease.InQuad).Turn("body", 0, 3.5f, 2, 2))
        .With("idle", new RigClip(0.4f).MoveY("body", 0, 4, 0))
        .With("balloons", new RigClip(4)
            .Scale("party", (0, 0), (0.4f, 1, Ease.OutBack))
            .Turn("party", 0, -6, 5, -4, 4, 0, 14, 24, 24));

    /// <summary>
    /// The parts overlap in time: on the way in the trail leads and the bubble follows from 0.15 s;
    /// once granted, the trail is gone at 1.5 s and the bubble at 1.8 s.
    /// </summary>
    public static RigData ForWish(RigData bubble) => bubble
        .With("in", new RigClip(0.6f)
            .Scale("trail", (0, 0), (0.25f, 1, Ease.OutBack))
            .Scale("bubble", (0.15f, 0), (0.6f, 1, Ease.OutBack)))
        .With("float", new RigClip(2.4f).MoveY("bubble", 0, 7, 0, -7, 0).Scale("food", 1, 1.06f, 1, 1.06f, 1))
        .With("insist", new RigClip(0.9f).Scale("bubble", 1, 1.18f, 1, 1.18f, 1))
        .With("granted", new RigClip(1.8f)
            .Show("food", "heart")
            .Scale("food", 0.6f, 1.2f, 1, 1.15f, 1, 1, 1)
            .Scale("bubble", (1.4f, 1), (1.8f, 0, Ease.InBack))
            .Scale("trail", (1.3f, 1), (1.5f, 0)));

    private static RigClip Drive(RigData car, float seconds, float from, float to, Ease ease)
    {
        var clip = new RigClip(seconds) { Blend = 0 }
            .MoveX("car", (0, from), (seconds, to, ease))
            .Show("puff", "on")
            .Scale("puff", 0.6f, 1.3f, 0.6f, 1.3f, 0.6f, 1.2f, 0.6f, 1, 0);
        // Finds wheels by the start of their bone names, so a car may have any number of them.
        // Each makes three full turns (1080 degrees) over the 1800 pixels, or 600 pixels a turn,
        // and the shared ease makes them slow down or speed up with the car.
        return car.Skeleton.BoneNames
            .Where(bone => bone.StartsWith("wheel", StringComparison.Ordinal))
            .Aggregate(clip, (rolling, wheel) => rolling.Turn(wheel, (0, 0), (seconds, -1080, ease)));
    }
}
