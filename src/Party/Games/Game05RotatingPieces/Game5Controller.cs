/*
 * Starts the first card on the first frame; each card then reports its finished show through
 * RemoveCurrentObject, which brings on the next or ends the game.
 */
using Party.Games.Framework;

namespace Game5;

/// <summary>Rotating pieces: one card after another opens into pieces, which the child turns upright.</summary>
public sealed class Game5Controller : GameControllerBase
{
    public Sound? puzzleInAudio;
    public required PuzzlesController[] _puzzlesControllers;

    private int _currentPuzzle;

    public void StartNextPuzzle(int index)
    {
        puzzleInAudio.PlaySound();
        _puzzlesControllers[index].StartPuzzle();
    }

    public override void RemoveCurrentObject(SceneNode item)
    {
        if (++_currentPuzzle >= _puzzlesControllers.Length)
        {
            EndGameHandler();
            return;
        }

        // Not awaited, so the finished card flies out while the next flies in. The last card gets
        // no HidePuzzle call.
        Run(_puzzlesControllers[_currentPuzzle - 1].HidePuzzle);
        StartNextPuzzle(_currentPuzzle);
    }

    public override void EndGameHandler()
    {
        PlayEndGameSound();
        base.EndGameHandler();
    }

    protected override void OnFirstFrame() => StartNextPuzzle(_currentPuzzle);
}
