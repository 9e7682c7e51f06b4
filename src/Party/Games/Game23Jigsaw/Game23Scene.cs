/*
 * Builds the reading corner: a board, four pieces with their slots, the shelf, and a mouse that
 * reacts to the controller's events. The pieces are made first, since the controller's slots are
 * read from them. All six pictures are cut up in advance with the shapes in JigsawCut.All, and the
 * controller swaps these cuts in from round to round. When a picture is complete, its number picks
 * the character who laughs.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game23Jigsaw;

/// <summary>A reading corner with a big board. The mouse watches from on top of it.</summary>
public static class Game23Scene
{
    /// <summary>
    /// Everything that belongs to the board sorts below the shelf, and the pieces, resting at 6,
    /// sort above it.
    /// </summary>
    private const int BoardOrder = 0, MouseOrder = 1, PictureOrder = 2, LinesOrder = 3, ShelfOrder = 5;
    /// <summary>
    /// The whole picture, the cut lines, the pieces and the spacing of the slots depend on this
    /// scale, and Game23Item's default scale repeats it for a piece in the hand.
    /// </summary>
    private const float PictureScale = 0.78f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game23Jigsaw");
    private static readonly Vec _board = (-1.5f, -0.4f);

    /// <summary>
    /// The order here is the order of the rounds. An entry gives both the file, such as
    /// "picture-birthday", and the star of the celebration, looked up by the picture's number.
    /// </summary>
    private static readonly (string Name, Character Star)[] _pictures =
    [
        ("birthday", Character.Pelko), ("beach", Character.Velka), ("garden", Character.Tobrin),
        ("football", Character.Marisk), ("picnic", Character.Gorvo), ("moon", Character.Lumsa),
    ];

    public static GameEntry Entry { get; } = new(23, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("board"), _board, BoardOrder);
        var mouse = scene.AddActor(Character.Mouse, at: _board + (3.6f, 4.04f), MouseOrder, scale: 0.29f).WithTouchableSize();

        var pictures = Array.ConvertAll(_pictures, picture => _assets.Picture($"picture-{picture.Name}"));
        var playArea = scene.AddChild("Play area");
        // Made in the order of JigsawCut.All, as CutUp does with its pictures, because the
        // controller pairs pieces and cuts by position.
        List<Game23Item> pieces = [.. JigsawCut.All.Select(cut => AddPiece(playArea, cut, pictures[0]))];
        var shelf = new Game23ShelfController { _objectMove = CastAssets.Sound("hop") };
        var game = playArea.Add(new Game23Controller
        {
            gameSounds = GameSoundsStowset.WithTune("lullaby"),
            _shelfController = playArea.AddEdgeShelf(shelf, _assets.Picture("shelf"), outwards: (1, 0), ShelfOrder),
            _itemScaleOnShelf = 0.42f,
            _listOfSlots = pieces.ConvertAll(piece => piece.SlotPlace.Require<Game23Slot>()),
            _mainPuzzleImage = scene.AddSprite(pictures[0], _board, PictureOrder, PictureScale),
            _puzzleLine = scene.AddSprite(_assets.Picture("cut-lines"), _board, LinesOrder, PictureScale),
            _itemPuzzlesList = pieces,
            _listMainPuzzleImages = pictures,
            _iteration1ListItems = CutUp(pictures[0]),
            _iteration2ListItems = CutUp(pictures[1]),
            _iteration3ListItems = CutUp(pictures[2]),
            _iteration4ListItems = CutUp(pictures[3]),
            _iteration5ListItems = CutUp(pictures[4]),
            _iteration6ListItems = CutUp(pictures[5]),
            _itemRight = _assets.Sound("fits"),
            _itemWrong = CastAssets.Sound("wrong"),
            _final = CastAssets.Sound("round-done"),
        });

        game.PictureBegun += () => mouse.Greet();
        game.Refused += () => mouse.ShakeHead();
        game.PiecePlaced += piece =>
        {
            Effects.Sparkles().PlayAt(piece.Node.Position);
            mouse.Cheer();
        };
        game.PictureCompleted += number =>
        {
            mouse.Dance();
            // The handler does not wait for the celebration, which runs on while the controller
            // lets the picture be admired.
            game.Run(() => Celebrate(_pictures[number].Star));
        };
    }

    /// <summary>It starts in its place, so the first picture is seen whole before it comes apart.</summary>
    private static Game23Item AddPiece(SceneNode playArea, JigsawCut cut, Picture picture)
    {
        // Offset is measured at scale 1, so it shrinks with the picture before it is added to the
        // board's middle.
        var place = playArea.AddChild($"{cut.Slot} place", _board + cut.Offset * PictureScale);
        place.Add(new Game23Slot { _slotNumber = cut.Slot });

        var piece = place.AddSprite(cut.PieceOf(picture), order: Game23Item.RestingOrder, scale: PictureScale);
        // The touch box ignores the jigsaw shape: it is 8 units wide for every piece and 0.2
        // higher than the piece's picture.
        piece.Node.Add(Collider.Box(8, piece.LocalBounds.Height + 0.2f));
        // Being a child of the piece, the frame moves and scales with it.
        var frame = piece.Node.AddSprite(cut.Frame(Palette.Purple.Base), order: Game23Item.RestingFrameOrder);
        return piece.Node.Add(new Game23Item { _slotNumber = cut.Slot, _slotPlace = place, _frame = frame });
    }

    private static Picture[] CutUp(Picture picture) => [.. JigsawCut.All.Select(cut => cut.PieceOf(picture))];

    private static async Task Celebrate(Character star)
    {
        Effects.Confetti().PlayAt(_board + (-4.4f, 0));
        Effects.Confetti().PlayAt(_board + (4.4f, 0));
        // The laugh and the hearts come 0.9 seconds after the confetti, within the 2 seconds that
        // the controller waits before moving on.
        await Wait.Seconds(0.9f);
        star.Voice.Laugh.PlaySound();
        Effects.Hearts().PlayAt(_board + (0, 1.5f));
    }
}
