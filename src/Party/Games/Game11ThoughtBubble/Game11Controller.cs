using Party.Games.Framework;

namespace Game11;

/// <summary>Thought bubble: the child taps what Pelko is thinking of, until everything has been found.</summary>
public sealed class Game11Controller : GameControllerBase
{
    public required TapItemsController tapItemsController;

    private int _currentIteration;

    private int _iterationsCount => tapItemsController.TapItemsCount;

    public override void RemoveCurrentObject(SceneNode item)
    {
        if (++_currentIteration < _iterationsCount)
        {
            tapItemsController.SetNextItem();
            return;
        }

        PlayEndGameSound();
        tapItemsController.StartFinishAnimation(EndGameHandler);
    }

    protected override void OnFirstFrame() => tapItemsController.SetNextItem();
}
