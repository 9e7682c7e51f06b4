/*
 * Shows the pictures in array order. A removed item is passed to the current picture: while its
 * RemoveCurrentObject returns true the picture stays, and false moves the index on and starts
 * ChangePicture.
 */
using Party.Games.Framework;

namespace Game6;

/// <summary>Picture pieces: one picture after another falls apart, and the child puts each piece back in its place.</summary>
public sealed class Game6Controller : GameControllerBase
{
    public Sound? puzzleInAudio;
    public required PictureController[] pictures;

    private int _currentPictureIndex;

    public void StartNextPicture() => Run(() => ChangePicture(_currentPictureIndex));

    public override void RemoveCurrentObject(SceneNode item)
    {
        if (pictures[_currentPictureIndex].RemoveCurrentObject(item)) return;

        _currentPictureIndex++;
        StartNextPicture();
    }

    public override void EndGameHandler()
    {
        PlayEndGameSound();
        base.EndGameHandler();
    }

    protected override void OnFirstFrame() => StartNextPicture();

    private async Task ChangePicture(int next)
    {
        if (next > 0) await pictures[next - 1].PlayEndAnimation();
        // Checked after the ending has played, so the last picture gets its ending too but is not
        // hidden. With three pictures this happens at index 3.
        if (next >= pictures.Length)
        {
            EndGameHandler();
            return;
        }

        if (next > 0) await pictures[next - 1].HidePicture();
        puzzleInAudio.PlaySound();
        await pictures[next].StartPicture();
    }
}
