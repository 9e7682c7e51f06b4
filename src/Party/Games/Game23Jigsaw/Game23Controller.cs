/*
 * Runs six rounds of a four-piece jigsaw with the same four piece objects, which get new pictures
 * each time. NextIteration changes the pictures, lets the shelf collect the pieces from the board
 * and opens play; the overrides then judge each drag. A fitting piece goes through
 * SetItemInPuzzles, and any other drop ends in ReturnBack, by way of Wrong if it was over another
 * piece's slot. When all pieces are installed, FinishIteration shows the whole picture, resets the
 * pieces and calls NextIteration again, until the sixth is done and FinishGame opens the final
 * popup.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game23Jigsaw;

/// <summary>The jigsaw: six pictures of four pieces, each laid over a faint copy of itself.</summary>
public sealed class Game23Controller : PlayAreaGameController<Game23Item>
{
    private const int Pictures = 6, LastPictureToFade = 4;
    /// <summary>
    /// Far from its slot a piece must be let go to be judged; within this distance it counts as
    /// snapped.
    /// </summary>
    private const float SnapDistance = 0.1f;
    private const float ResizeSeconds = 0.2f, FadeSeconds = 0.5f, InstallSeconds = 0.5f;
    private const float OneSecondPause = 1, AdmireSeconds = 2;

    public required Game23ShelfController _shelfController;
    public required List<Game23Slot> _listOfSlots;
    public float _itemScaleOnShelf = 0.35f;
    public required Sprite _mainPuzzleImage, _puzzleLine;
    public required List<Game23Item> _itemPuzzlesList;
    public float _transparenceMainImage = 0.2f;
    public required Picture[] _listMainPuzzleImages;

    /// <summary>Each picture's pieces, in the order of <see cref="_itemPuzzlesList"/>.</summary>
    public required Picture[] _iteration1ListItems, _iteration2ListItems, _iteration3ListItems;
    public required Picture[] _iteration4ListItems, _iteration5ListItems, _iteration6ListItems;
    public Sound? _itemWrong, _final;

    public event Action<Game23Item>? PiecePlaced;

    public event Action? PictureBegun, Refused;

    /// <summary>With the picture's number, counted from 0.</summary>
    public event Action<int>? PictureCompleted;

    protected override async Task Begin()
    {
        await BlockTouchAndHideCurtain();
        await NextIteration(isStart: true);
    }

    protected override void ShowHint()
    {
        // Takes the first piece in list order that is not on the board, and gives no hint when all
        // are.
        if (_itemPuzzlesList.Find(piece => !piece.IsInstalled) is not { } piece) return;

        HintController.ShowHint(piece.Node, piece.SlotPlace, moveDuration: HintGlideSeconds);
    }

    protected override bool CanPickUp(Game23Item piece) => !piece.IsInstalled;

    protected override void PickUp(Game23Item piece)
    {
        piece.Node.ScaleTo(piece.Scale, ResizeSeconds);
        piece.Lift(HeldOrder);
    }

    /// <summary>
    /// The slot numbers must match too, so a piece over the wrong slot is not taken here and is
    /// judged only in Release.
    /// </summary>
    protected override bool Snaps(Game23Item piece) => _listOfSlots.Exists(
        slot => slot.SlotNumber == piece.SlotNumber && piece.Node.Position.FlatDistanceTo(slot.Node.Position) < SnapDistance);

    protected override Task Place(Game23Item piece) => SetItemInPuzzles(piece);

    protected override Task Release(Game23Item piece)
    {
        // The first slot in list order within reach decides. A drop on another piece's slot is
        // refused with sound and shake, while a drop away from every slot just sends the piece
        // back.
        if (_listOfSlots.Find(slot => IsNear(piece.Node, slot.Node, ReleaseReach)) is { } near)
        {
            return near.SlotNumber == piece.SlotNumber ? SetItemInPuzzles(piece) : Wrong(piece);
        }

        Log.Info("return");
        return ReturnBack(piece);
    }

    private async Task NextIteration(bool isStart)
    {
        await Wait.Seconds(SmallPause);
        if (++_currentIteration > Pictures)
        {
            await FinishGame();
            return;
        }

        // From the second round on, the pieces have been faded out by FinishIteration, so they
        // change pictures unseen and then fade in.
        SetCurrentImagesToItemList();
        if (!isStart)
        {
            _itemPuzzlesList.ForEach(piece => piece.FadeTo(1, FadeSeconds));
            // Awaiting the lines is enough for the pieces as well, because both fades start
            // together and last equally long.
            await _puzzleLine.FadeTo(1, FadeSeconds);
        }

        PictureBegun?.Invoke();
        _shelfController.NextIteration(_itemPuzzlesList, _itemScaleOnShelf);
        // The whole picture turns faint just as the pieces leave the board, and stays as a guide
        // beneath them.
        _mainPuzzleImage.Alpha = _transparenceMainImage;
        await Wait.Seconds(OneSecondPause);
        LetChildPlay();
    }

    private void SetCurrentImagesToItemList()
    {
        var cuts = OfIteration(
            _iteration1ListItems, _iteration2ListItems, _iteration3ListItems,
            _iteration4ListItems, _iteration5ListItems, _iteration6ListItems);
        // Pairs by position, so the cuts and _itemPuzzlesList must keep the same order; the shelf
        // therefore shuffles a copy of the list.
        foreach (var (piece, cut) in _itemPuzzlesList.Zip(cuts)) piece.SpriteDrawer.Picture = cut;
        _mainPuzzleImage.Picture = _listMainPuzzleImages[_currentIteration - 1];
    }

    private async Task SetItemInPuzzles(Game23Item piece)
    {
        _itemRight.PlaySound();
        // Set before the glide, so that CanPickUp refuses the piece while it is still moving.
        piece.IsInstalled = true;
        // As a child of its slot's place, the piece fits exactly when its local position is zero,
        // which is where the glide ends.
        piece.Node.Reparent(piece.SlotPlace);
        await piece.Node.MoveLocalTo(Vec.Zero, InstallSeconds);

        // Only now, so that the piece glides at its held order above the resting ones.
        piece.PutDown();
        PiecePlaced?.Invoke(piece);
        if (_itemPuzzlesList.TrueForAll(each => each.IsInstalled)) await FinishIteration();
        else LetChildPlay();
    }

    private async Task Wrong(Game23Item piece)
    {
        _itemWrong.PlaySound();
        Refused?.Invoke();
        ActionWrong(piece.Node);
        await Wait.Seconds(SmallPause);
        await ReturnBack(piece);
    }

    private async Task ReturnBack(Game23Item piece)
    {
        _ = piece.Node.ScaleTo(_itemScaleOnShelf, ResizeSeconds);
        await FlyBack(piece);
        piece.PutDown();
        LetChildPlay();
    }

    private async Task FinishIteration()
    {
        (_mainPuzzleImage.Alpha, _puzzleLine.Alpha) = (1, 0);
        foreach (var piece in _itemPuzzlesList)
        {
            // The same pieces serve for the next picture, and unless this is cleared they could
            // not be picked up again.
            piece.IsInstalled = false;
            piece.FadeTo(0, FadeSeconds);
        }

        await Wait.Seconds(SmallPause);
        _final.PlaySound();
        PictureCompleted?.Invoke(_currentIteration - 1);
        await Wait.Seconds(AdmireSeconds);

        // Pictures 1 to 4 fade out before the next round; 5 and 6 are left showing in full.
        if (_currentIteration <= LastPictureToFade) _ = _mainPuzzleImage.FadeTo(0, FadeSeconds);
        await NextIteration(isStart: false);
    }

    private async Task FinishGame()
    {
        await Wait.Seconds(SmallPause);
        ShowFinalPopup();
    }
}
