/*
 * Gathers static shortcuts for sorting, touch and feedback animations on scene nodes, and keeps no
 * state of its own. For dragging by hand, GetTouchDeltaPosition gives the offset at the touch, and
 * MoveToPosition takes it with each new finger position. The two wrong-answer animations share
 * Wobble and hand it different tweens.
 */
using OrrimUtils.CustomListExtension;
using OrrimUtils.CustomSceneNodeExtension;
using OrrimUtils.CustomTransformExtension;

namespace GameHelper;

/// <summary>Small operations of the stand-alone games. Import with <c>using static GameHelper.GameHelper;</c>.</summary>
public static class GameHelper
{
    private const float WobbleAngle = 10;
    private const float WobbleDistance = 0.1f;
    private const float WobbleSeconds = 0.15f;
    private const float TapGrowth = 0.05f;
    private const float TapSeconds = 0.1f;

    public static void SetSortingOrder(Drawable? drawable, int order) => drawable?.Order = order;

    /// <summary>
    /// A null item, or one without a Drawable, is passed over.
    /// </summary>
    public static void SetSortingOrder(SceneNode? item, int order) => SetSortingOrder(item?.Get<Drawable>(), order);

    public static void SetSortingLayer(SceneNode? item, string layerName) => item?.SetSortingLayer(layerName);

    /// <summary>
    /// A new list, so the caller can move or destroy children while going through it.
    /// </summary>
    public static List<SceneNode> GetAllChildren(SceneNode parent) => [.. parent.Children];

    public static void SetColliderEnabled(SceneNode item, bool enabled) => item.Get<Collider>()?.Enabled = enabled;

    /// <summary>Wobbles to and fro, on top of any other turn.</summary>
    public static void ActionWrong(SceneNode item, Action<SceneNode>? action = null) =>
        Wobble(item, (share, seconds) => item.TurnBy(WobbleAngle * share, seconds)).WhenDone(() => action?.Invoke(item));

    public static void ActionWrongHorizontalMove(SceneNode item) =>
        Wobble(item, (share, seconds) => item.MoveLocalBy((WobbleDistance * share, 0), seconds));

    public static void OnObjectTap(SceneNode item, float scale, float rotation)
    {
        // Stops what an earlier tap left running, so that quick taps do not pull the scale two
        // ways. With scale 1 the item grows to 1.05 and is back after 0.2 s.
        item.KillTweens();
        item.TurnTo(rotation, TapSeconds);
        item.ScaleTo(scale + TapGrowth, TapSeconds).WhenDone(() => item.ScaleTo(scale, TapSeconds));
    }

    public static Vec ConvertScreenToWorld(Vec screenPosition) => Camera.Main.ToWorld(screenPosition);

    /// <summary>The offset from the finger to the item, to keep while it is dragged.</summary>
    public static Vec GetTouchDeltaPosition(SceneNode item, Vec screenPosition) =>
        TransformExtension.GetTouchDeltaPosition(item, screenPosition);

    public static void MoveToPosition(SceneNode item, Vec screenPosition, Vec offset) =>
        TransformExtension.MoveToPosition(item, screenPosition, offset);

    /// <summary>Switches touches on everything in the world; the return button and the pop-up stay live.</summary>
    public static void EnableTouch(bool enabled) => Camera.Main.CatchesTouches = enabled;

    public static void Shuffle<T>(IList<T> list) => ListExtension.Shuffle(list);

    /// <summary>
    /// The shares -1, 2 and -1 add up to 0, so the item ends where it began: with WobbleAngle 10 it
    /// goes to -10, 10 and 0. The middle swing takes twice the time for twice the way, which keeps
    /// the speed even over the 0.6 s.
    /// </summary>
    private static Sequence Wobble(SceneNode item, Func<float, float, Tween> swing) => Tween.Sequence(item)
        .Then(swing(-1, WobbleSeconds).With(Ease.Linear))
        .Then(swing(2, 2 * WobbleSeconds).With(Ease.Linear))
        .Then(swing(-1, WobbleSeconds).With(Ease.Linear));
}
