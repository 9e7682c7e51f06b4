namespace Playtest.Bots.Games;

/// <summary>Aims at the seat itself, not at the middle of its touch area, which is the whole car.</summary>
public sealed class Game7Bot : DragAndDropBot
{
    protected override Move Drop(SceneNode item, SceneNode target) => Move.Drag(item, () => target.Position);
}
