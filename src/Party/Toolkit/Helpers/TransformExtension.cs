/*
 * Helpers for nodes that are touched and dragged: listing children, switching colliders, two short
 * animations and turning screen points into world points. For a drag, call GetTouchDeltaPosition
 * once at the grab and pass its result to MoveToPosition for each later touch point.
 */
namespace OrrimUtils.CustomTransformExtension;

public static class TransformExtension
{
    /// <summary>
    /// The list is a copy, so children may be moved or removed while a caller loops over it.
    /// </summary>
    public static List<SceneNode> GetAllChildren(this SceneNode tr) => [.. tr.Children];

    public static void SetColliderEnabled(this SceneNode item, bool enabled) => item.Get<Collider>()?.Enabled = enabled;

    public static void SetItemsColliderEnabled(this IEnumerable<SceneNode> list, bool enabled)
    {
        foreach (var item in list) item.SetColliderEnabled(enabled);
    }

    /// <summary>Swings one way, the other way and home, on top of any other turn.</summary>
    public static async Task DoShake(
        this SceneNode transform, Action<SceneNode>? actionOnComplete = null, int rotation = 10, float duration = 0.15f)
    {
        // The three turns add up to -10 + 20 - 10 = 0 by default. The middle one has twice the way
        // and twice the time, so the speed stays even.
        await transform.TurnBy(-rotation, duration).With(Ease.Linear);
        await transform.TurnBy(2 * rotation, 2 * duration).With(Ease.Linear);
        await transform.TurnBy(-rotation, duration).With(Ease.Linear);
        actionOnComplete?.Invoke(transform);
    }

    /// <summary>The little pop that answers a tap. Completes at its largest.</summary>
    public static async Task DoReflection(
        this SceneNode touchTransform, float originalScale = 1, float addScale = 0.05f, float rotation = 0, float duration = 0.1f)
    {
        // Stops a pop still under way, so that quick taps do not set tweens against each other.
        touchTransform.KillTweens();
        _ = touchTransform.TurnTo(rotation, duration);
        await touchTransform.ScaleTo(originalScale + addScale, duration);
        _ = touchTransform.ScaleTo(originalScale, duration);
    }

    public static Vec ConvertScreenToWorld(Vec screenPosition) => Camera.Main.ToWorld(screenPosition);

    /// <summary>The offset at which the node was grabbed, for <see cref="MoveToPosition"/> to keep.</summary>
    public static Vec GetTouchDeltaPosition(this SceneNode touchedTransform, Vec touchedPosition) =>
        (touchedTransform.Position - ConvertScreenToWorld(touchedPosition)).Flat;

    /// <summary>
    /// A node at (5, 3) grabbed at (4, 3) has an offset of (1, 0); a touch at (6, 7) then puts it
    /// at (7, 7).
    /// </summary>
    public static void MoveToPosition(this SceneNode touchedTransform, Vec touchedPosition, Vec deltaPosition) =>
        touchedTransform.Position = (ConvertScreenToWorld(touchedPosition) + deltaPosition).Flat;
}
