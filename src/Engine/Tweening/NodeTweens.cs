/*
 * Builds tweens that move, scale, turn and offset nodes. Plain "To" forms hand Tween.Value a
 * reader and a writer for one property. The rest go through Additive, Jump or Turn, which pass
 * Tween.Custom a setup function that reads the start and returns the action for each share of the
 * way. The node is the target of each tween, which is what KillTweens and CompleteTweens go by.
 */
namespace Engine.Tweening;

/// <summary>Which way round a turn goes.</summary>
public enum TurnMode
{
    Shortest,

    /// <summary>From the present angle, read in [0, 360), to the goal as it is written: 720 makes two whole turns.</summary>
    AsWritten,
}

/// <summary>
/// Tweens of a node's pose. "To" forms go to a goal, in the world unless they say "Local". "By" forms add to whatever
/// else moves the node at the same time.
/// </summary>
public static class NodeTweens
{
    /// <summary>Kills the tweens of this very object: a node's moves, but not its sprite's fades.</summary>
    public static void KillTweens(this SceneObject target) => TweenRunner.Kill(target);

    /// <summary>
    /// ToList takes a snapshot first, so completing a tween cannot disturb the collection being
    /// walked.
    /// </summary>
    public static void CompleteTweens(this SceneObject target) =>
        TweenRunner.Of(target).ToList().ForEach(tween => tween.Complete());

    public static Tween MoveTo(this SceneNode node, Vec goal, float seconds) =>
        Tween.Value(node, () => node.Position, value => node.Position = value, goal, seconds);

    /// <summary>
    /// Each write takes the other coordinates afresh from the node, so a tween of X and one of Y
    /// can run side by side.
    /// </summary>
    public static Tween MoveXTo(this SceneNode node, float goal, float seconds) =>
        Tween.Value(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, goal, seconds);

    public static Tween MoveYTo(this SceneNode node, float goal, float seconds) =>
        Tween.Value(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, goal, seconds);

    public static Tween MoveLocalTo(this SceneNode node, Vec goal, float seconds) =>
        Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, goal, seconds);

    public static Tween MoveLocalXTo(this SceneNode node, float goal, float seconds) =>
        Tween.Value(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, goal, seconds);

    public static Tween MoveLocalYTo(this SceneNode node, float goal, float seconds) =>
        Tween.Value(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, goal, seconds);

    public static Tween MoveBy(this SceneNode node, Vec offset, float seconds) =>
        Additive(node, () => node.Position, value => node.Position = value, offset, seconds);

    public static Tween MoveLocalBy(this SceneNode node, Vec offset, float seconds) =>
        Additive(node, () => node.LocalPosition, value => node.LocalPosition = value, offset, seconds);

    /// <summary>Hops to the goal in arcs that rise <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpTo(this SceneNode node, Vec goal, float height, float seconds, int jumps = 1) =>
        Jump(node, () => node.Position, value => node.Position = value, goal, height, seconds, jumps);

    public static Tween JumpLocalTo(this SceneNode node, Vec goal, float height, float seconds, int jumps = 1) =>
        Jump(node, () => node.LocalPosition, value => node.LocalPosition = value, goal, height, seconds, jumps);

    /// <summary>
    /// Scales are read and written as LocalScale, though the name does not say "Local".
    /// </summary>
    public static Tween ScaleTo(this SceneNode node, Vec goal, float seconds) =>
        Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, goal, seconds);

    public static Tween ScaleTo(this SceneNode node, float goal, float seconds) => node.ScaleTo(Vec.All(goal), seconds);

    public static Tween ScaleYTo(this SceneNode node, float goal, float seconds) =>
        Tween.Value(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, goal, seconds);

    public static Tween TurnTo(this SceneNode node, Vec angles, float seconds, TurnMode mode = TurnMode.Shortest) =>
        Turn(node, () => node.Angles, value => node.Angles = value, angles, seconds, mode);

    /// <summary>
    /// The goal is (0, 0, angle), so any turn about x and y is brought to 0 as well.
    /// </summary>
    public static Tween TurnTo(this SceneNode node, float angle, float seconds, TurnMode mode = TurnMode.Shortest) =>
        node.TurnTo(new Vec(0, 0, angle), seconds, mode);

    public static Tween TurnLocalTo(this SceneNode node, Vec angles, float seconds, TurnMode mode = TurnMode.Shortest) =>
        Turn(node, () => node.LocalAngles, value => node.LocalAngles = value, angles, seconds, mode);

    public static Tween TurnLocalTo(this SceneNode node, float angle, float seconds, TurnMode mode = TurnMode.Shortest) =>
        node.TurnLocalTo(new Vec(0, 0, angle), seconds, mode);

    /// <summary>
    /// Adds to the local angles, whereas MoveBy adds to the world position.
    /// </summary>
    public static Tween TurnBy(this SceneNode node, Vec angles, float seconds) =>
        Additive(node, () => node.LocalAngles, value => node.LocalAngles = value, angles, seconds);

    public static Tween TurnBy(this SceneNode node, float angle, float seconds) => node.TurnBy(new Vec(0, 0, angle), seconds);

    public static Tween OffsetTo(this UiNode node, Vec goal, float seconds) =>
        Tween.Value(node, () => node.Offset, value => node.Offset = value, goal, seconds);

    public static Tween OffsetXTo(this UiNode node, float goal, float seconds) =>
        Tween.Value(node, () => node.Offset.X, x => node.Offset = node.Offset with { X = x }, goal, seconds);

    public static Tween OffsetYTo(this UiNode node, float goal, float seconds) =>
        Tween.Value(node, () => node.Offset.Y, y => node.Offset = node.Offset with { Y = y }, goal, seconds);

    /// <summary>
    /// Moves by a total while leaving room for other movers. Say the start is 0, the total 10 and
    /// the share 0.5: it writes 5. If something else then sets 8, the next step finds 8 instead of
    /// 5 and shifts the start to 8 - 5 = 3, so a share of 0.6 writes 3 + 6 = 9.
    /// </summary>
    private static Tween Additive(SceneNode node, Func<Vec> read, Action<Vec> write, Vec total, float seconds) =>
        Tween.Custom(node, seconds, () =>
        {
            var start = read();
            var (added, written) = (Vec.Zero, start);
            return share =>
            {
                // Summing the steps would gather rounding dust, so the start only shifts by what others have done.
                if (read() != written) start = read() - added;
                added = total * share;
                write(start + added);
                // Read back rather than copied from the sum, because a property may return a
                // slightly different value than it was given, and that would pass for another
                // mover's change.
                written = read();
            };
        });

    private static Tween Jump(
        SceneNode node, Func<Vec> read, Action<Vec> write, Vec goal, float height, float seconds, int jumps) =>
        Tween.Custom(node, seconds, () =>
        {
            var start = read();
            return share =>
            {
                // The fraction of the present hop. With 2 jumps, a share of 0.25 gives 0.5, where
                // 4 * 0.5 * 0.5 = 1 puts the arc at its full height; a share of 1 gives 0, so the
                // node lands on the goal. The clamp keeps a share outside 0 to 1 from starting
                // another hop or dipping below the path.
                var hop = Math.Clamp(share, 0, 1) * jumps % 1;
                write(Vec.Lerp(start, goal, share) + new Vec(0, 4 * height * hop * (1 - hop)));
            };
        });

    private static Tween Turn(SceneNode node, Func<Vec> read, Action<Vec> write, Vec goal, float seconds, TurnMode mode) =>
        Tween.Custom(node, seconds, () =>
        {
            var start = read();
            // Written out, a turn from 350 to 10 goes back by 340, and one from 90 to 720 goes on
            // by 630.
            var turn = mode == TurnMode.Shortest ? Degrees.Between(start, goal) : goal - start;
            // The end writes the goal itself, so neither rounding nor a difference of whole turns
            // is left in the angles. Shares past 1 still follow the sum.
            return share => write(share == 1 ? goal : start + turn * share);
        });
}
