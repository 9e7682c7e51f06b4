/*
 * Starts tweens that move, turn and scale a node in the plane, each with an ease and a delay.
 * DoTransform2D starts all three with the same timing, so awaiting the move it returns covers the
 * others.
 */
namespace OrrimUtils.CustomTweenorExtension;

public static class TweenorExtension
{
    public static void DoKill(this SceneNode obj) => obj.KillTweens();

    public static Tween DoMove2D(
        this SceneNode obj, Vec position, bool isLocalPosition, float duration, Ease ease, float startDelay = 0) =>
        (isLocalPosition ? obj.MoveLocalTo(position.Flat, duration) : obj.MoveTo(position.Flat, duration))
        .With(ease).After(startDelay);

    public static Tween DoRotate2D(
        this SceneNode obj, float rotation, bool isLocalRotation, float duration, Ease ease, float startDelay = 0) =>
        (isLocalRotation ? obj.TurnLocalTo(rotation, duration) : obj.TurnTo(rotation, duration)).With(ease).After(startDelay);

    public static Tween DoScale2D(this SceneNode obj, float scale, float duration, Ease ease, float startDelay = 0) =>
        obj.ScaleTo(scale, duration).With(ease).After(startDelay);

    /// <summary>Takes on the scale, angle and position of another node. Returns the move.</summary>
    public static Tween DoTransform2D(
        this SceneNode obj, SceneNode transform, float duration, bool isLocalMove, bool isLocalRotation, Ease ease,
        float startDelay = 0)
    {
        // The target's values are read once, now, so later changes to it are not followed. Its X
        // scale alone is used.
        obj.DoScale2D(transform.LocalScale.X, duration, ease, startDelay);
        // The flag chooses both the angle that is read and the tween that is run, so the two stay
        // in the same space.
        obj.DoRotate2D(isLocalRotation ? transform.LocalAngle : transform.Angle, isLocalRotation, duration, ease, startDelay);
        return obj.DoMove2D(isLocalMove ? transform.LocalPosition : transform.Position, isLocalMove, duration, ease, startDelay);
    }
}
