/*
 * Finds moves by pairing every item that can be taken with every drop target in view, then asking
 * the item itself how the drop would end. Right and wrong moves thus come from the game's own
 * rule.
 */
using Party.Games.Framework;

namespace Playtest.Bots;

/// <summary>Plays any game whose items are dragged by <see cref="DragAndDropSystem"/>.</summary>
public class DragAndDropBot : Bot
{
    public override IEnumerable<Move> RightMoves() => Drops(MoveResult.Correct);

    public override IEnumerable<Move> WrongMoves() => Drops(MoveResult.Wrong);

    /// <summary>
    /// A subclass can change how a drop is carried out without touching the choice of pairs.
    /// </summary>
    protected virtual Move Drop(SceneNode item, SceneNode target) => Move.Drag(item, target);

    private IEnumerable<Move> Drops(MoveResult result) =>
        from item in Stage.FindAll<DragAndDropSystem>()
        where item.CanBeTaken
        from target in Stage.FindAll<DragConditionBase>()
        where target.Node.Get<Collider>() is { IsPresent: true } area && Camera.Main.View.Contains(area.Bounds.Centre)
        where item.PredictMoveResult(target.Node) == result
        select Drop(item.Node, target.Node);
}
