/*
 * Builds routines that move, scale, turn or recolour a node frame by frame. Three private loops do
 * the work: Blend and Recolour run for a set time, Approach at a set speed, and ActionWrong
 * strings several turns together. Blend and Recolour read their start value when the routine
 * starts, not when it is built, and write the exact end value last. Nothing here stops an earlier
 * routine, so two that run on the same property overwrite each other's values.
 */
namespace OrrimUtils;

// Nothing happens until a host starts the routine: host.RunStepped(ActionsUtils.MoveOverSeconds(...)).
// A routine whose object is destroyed ends where it is.
public static partial class ActionsUtils
{
    private const float CloseEnough = 1e-5f;

    /// <summary>
    /// The angles are targets, not steps: the middle swings cover 30 degrees in 0.2 seconds and the
    /// outer ones 15 in 0.1, so the pace stays even over 0.6 seconds.
    /// </summary>
    private static readonly (float Angle, float Seconds)[] _wiggle = [(15, 0.1f), (-15, 0.2f), (15, 0.2f), (0, 0.1f)];

    public static Func<Task> MoveOverSeconds(SceneNode objectToMove, Vec end, float seconds) =>
        Blend(objectToMove, () => objectToMove.Position, value => objectToMove.Position = value, end, seconds, Vec.Lerp);

    public static Func<Task> MoveOverSecondsByRectTransform(UiNode objectToMove, Vec end, float seconds) =>
        Blend(objectToMove, () => objectToMove.Offset, value => objectToMove.Offset = value, end.Flat, seconds, Vec.Lerp);

    public static Func<Task> ScaleOverSeconds(SceneNode objectToScale, Vec scaleTo, float seconds) => Blend(
        objectToScale, () => objectToScale.LocalScale, value => objectToScale.LocalScale = value, scaleTo, seconds, Vec.Lerp);

    /// <summary>
    /// Also brings the angles about x and y to 0.
    /// </summary>
    public static Func<Task> RotateOverSeconds(SceneNode objectToRotate, float z, float seconds) =>
        RotateOverSeconds(objectToRotate, new Vec(0, 0, z), seconds);

    /// <param name="rotateTo">The local angles about x, y and z.</param>
    public static Func<Task> RotateOverSeconds(SceneNode objectToRotate, Vec rotateTo, float seconds) => Blend(
        objectToRotate, () => objectToRotate.LocalAngles, value => objectToRotate.LocalAngles = value, rotateTo, seconds, Turn);

    public static Func<Task> MoveOverSpeed(SceneNode objectToMove, Vec end, float speed = 20) =>
        Approach(objectToMove, () => end, () => objectToMove.Position.DistanceTo(end) < CloseEnough, speed);

    public static Func<Task> MoveByXOverSpeed(SceneNode objectToMove, float x, float speed = 20) =>
        Approach(objectToMove, () => (x, objectToMove.Position.Y), () => objectToMove.Position.X == x, speed);

    public static Func<Task> ChangeColorOverTime(Drawable image, Colour end, float duration) =>
        Recolour(image, _ => end, duration);

    /// <summary>
    /// The sprite is looked up when this is called, not when the routine starts; a node without one
    /// gives a routine that ends at once.
    /// </summary>
    public static Func<Task> ChangeColorOverTime(SceneNode sceneNode, Colour end, float duration) =>
        Recolour(sceneNode.Get<Sprite>(), _ => end, duration);

    public static Func<Task> FadeOverTime(Drawable image, float opacity, float duration) =>
        Recolour(image, start => start.WithAlpha(opacity), duration);

    public static Func<Task> FadeOverTime(SceneNode image, float opacity, float duration) =>
        Recolour(image.Get<Sprite>(), start => start.WithAlpha(opacity), duration);

    /// <summary>The shake of the head for a wrong answer. It ends upright, whatever the angle was before.</summary>
    public static Func<Task> ActionWrong(Component stagehandBehaviour, SceneNode obj) => async () =>
    {
        foreach (var (angle, seconds) in _wiggle)
        {
            if (!obj.Exists()) return;

            // The turn is not awaited: the wait below sets the pace, and each turn reads its start
            // angle as it begins.
            _ = stagehandBehaviour.RunStepped(RotateOverSeconds(obj, angle, seconds));
            await Wait.Seconds(seconds);
        }
    };

    private static Func<Task> Blend(
        SceneNode node, Func<Vec> read, Action<Vec> write, Vec end, float seconds, Func<Vec, Vec, float, Vec> mix) => async () =>
    {
        var start = read();
        for (var elapsedTime = 0f; elapsedTime < seconds && node.Exists();)
        {
            // The share is taken before the time is added, so the first frame writes the start
            // value. With zero seconds the loop is skipped and nothing is divided.
            write(mix(start, end, elapsedTime / seconds));
            elapsedTime += Clock.Delta;
            await Wait.EndOfFrame();
        }

        if (node.Exists()) write(end);
    };

    private static Func<Task> Recolour(Drawable? drawable, Func<Colour, Colour> endFrom, float duration) => async () =>
    {
        if (drawable is null) return;

        // The end is worked out before the loop changes the colour, so a fade keeps the starting
        // colour and alters only its opacity.
        var (start, end) = (drawable.Colour, endFrom(drawable.Colour));
        for (var t = 0f; t < duration && drawable.Exists(); t += Clock.Delta)
        {
            drawable.Colour = Colour.Lerp(start, end, t / duration);
            await Wait.NextFrame();
        }

        if (drawable.Exists()) drawable.Colour = end;
    };

    private static Func<Task> Approach(SceneNode node, Func<Vec> goal, Func<bool> isThere, float speed) => async () =>
    {
        for (var landed = false; !landed && node.Exists() && !isThere();)
        {
            // Landing ends the move too: under a scaled parent the position may read back a hair off.
            var (way, reach) = (goal() - node.Position, speed * Clock.Delta);
            // This also catches a way of length 0, which the next line could not divide by. At
            // speed 20 and 0.02 seconds a frame, reach is 0.4: a way of 1 takes two steps of 0.4
            // and then lands.
            landed = way.Length <= reach;
            node.Position = landed ? goal() : node.Position + way * (reach / way.Length);
            await Wait.EndOfFrame();
        }
    };

    /// <summary>The normalised linear blend of two rotations, about each axis: the short way, fastest midway.</summary>
    private static Vec Turn(Vec from, Vec to, float share)
    {
        var turn = Degrees.Between(from, to);
        return from + (Part(turn.X), Part(turn.Y), Part(turn.Z));

        float Part(float degrees)
        {
            // Dividing by 360 gives the sine and cosine of half the angle, and multiplying by 360
            // doubles the result back into degrees. For 90 degrees a share of 0.5 gives 45, but
            // 0.25 gives about 21.6, not 22.5.
            var (sin, cos) = float.SinCosPi(degrees / 360);
            return 360 * float.Atan2Pi(share * sin, float.Lerp(1, cos, share));
        }
    }
}
