/*
 * Sets up the whole of game 5 when Build is called through Entry. Each of the three cards is a
 * node with a plain backing, four cut pieces and a living rig, run by one PuzzlesController, and
 * their order in the array is the order of play. Events tie the cards to the rest: opening,
 * locking and coming alive set off sounds, sparkles, confetti and the applause, while the talk
 * events of the rigs reach Game5RigraSounds.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game5;

/// <summary>A little theatre. The cards fly on to the stage, and the front row applauds each finished picture.</summary>
public static class Game5Scene
{
    private const int ShadowOrder = 0, PictureOrder = 1, ShowOrder = 2;
    private const float PieceSide = 3.6f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game05RotatingPieces");
    private static readonly Vec[] _corners = [(-1, 1), (1, 1), (-1, -1), (1, -1)];
    private static readonly Colour _cream = Colour.Hex(0xFFF6E9);

    public static GameEntry Entry { get; } = new(5, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddSprite(_assets.Picture("backdrop"), order: GameStaging.BackdropOrder);
        var audience = scene.AddScenery(
            _assets.Rig("scenery").With("applause", Game5Clips.Applause), order: GameStaging.BackdropOrder + 1);

        PuzzlesController[] cards =
        [
            AddCard(scene, "card-plane", Game5Clips.Plane, audience),
            AddCard(scene, "card-friends", Game5Clips.Friends, audience),
            AddCard(scene, "card-flowers", Game5Clips.Flowers, audience),
        ];
        cards[^1].loop = true;

        // The cards have to exist by now, as this component listens to each of their rigs from its
        // creation.
        scene.AddChildWith(new Game5RigraSounds
        {
            sounds = Voices(),
            _rigraAnimations = [.. cards.Select(card => card.rigraAnimation)],
        });
        scene.AddChildWith(new Game5Controller
        {
            gameSounds = GameSoundsStowset.WithTune("waltz"),
            puzzleInAudio = CastAssets.Sound("magic"),
            _puzzlesControllers = cards,
        });
    }

    private static PuzzlesController AddCard(SceneNode scene, string name, RigClip show, Rig audience)
    {
        var picture = _assets.Picture(name);

        // The living picture covers the card edge to edge, so under it the card is a plain square. The whole picture beneath
        // it would double the cost of every frame in which the card turns.
        var backing = Outline.Rectangle(picture.Bounds).ToPicture($"{name} backing", fill: _cream);
        // The card waits switched off at (18, 2), at an angle of -20. StartPuzzle switches it on
        // and flies it to the middle, and HidePuzzle later sends it to the mirrored place, (-18,
        // -2) at 20.
        var whole = scene.AddSprite(backing, at: (18, 2), PictureOrder);
        var node = whole.Node;
        (node.Active, node.LocalAngle) = (false, -20);

        // The show is stored under "animation", which has to match the animationName that the
        // controller plays.
        var card = node.Add(new PuzzlesController
        {
            fullPuzzleBackground = whole,
            shadowBig = node.AddSprite(_assets.Picture("card-shadow"), at: (-0.1f, -0.12f), ShadowOrder),
            puzzles = [.. _corners.Select(corner => AddPiece(node, picture, corner))],
            rigraAnimation = node.AddRig(_assets.Rig(name).With("animation", show), order: ShowOrder),
            cardFlyIn = CastAssets.Sound("whoosh"),
            rotateSound = _assets.Sound("turn"),
            rightSound = CastAssets.Sound("right"),
            completePuzzleSound = CastAssets.Sound("round-done"),
        });
        card.Opened += () => CastAssets.Sound("pop").PlaySound();
        card.PieceLocked += piece => Effects.Sparkles().PlayAt(piece.Node.Position);
        card.CameAlive += () =>
        {
            audience.Play("applause");
            Effects.Confetti().PlayAt((-5, -4));
            Effects.Confetti().PlayAt((5, -4));
        };
        return card;
    }

    private static Puzzle AddPiece(SceneNode card, Picture picture, Vec corner)
    {
        // Corners are ±1, so the centres lie at ±1.8, and four squares of 3.6 make up a card of
        // 7.2 without overlapping.
        var place = corner * (PieceSide / 2);
        var square = Area.Around(place, (PieceSide, PieceSide)).Scaled(Camera.PixelsPerUnit);
        // The cut is made in pixels, hence the scaled square. The pivot at the square's centre
        // lets the piece turn on the spot.
        var piece = card.AddSprite(picture.Cut(Outline.Rectangle(square)).WithPivot(square.Centre), place, PictureOrder);
        piece.AddTouchArea();
        // Once the card opens, the offsets put neighbouring centres 3.72 apart, and at the default
        // scaleOut of 0.8 a piece is 2.88 wide, which leaves a gap of 0.84.
        return piece.Node.Add(new Puzzle
        {
            shadow = piece.Node.AddSprite(_assets.Picture("piece-shadow"), at: (-0.1f, -0.07f), ShadowOrder),
            moveOffset = corner * 0.06f,
        });
    }

    /// <summary>
    /// Each name is compared with the text of a talk event, and a text without an entry plays
    /// nothing.
    /// </summary>
    private static List<DictionaryStringAudioClipItem> Voices() =>
    [
        new("pelko", Character.Pelko.Voice.Hello),
        new("plane", _assets.Sound("plane")),
        new("pelko woo", Character.Pelko.Voice.Joy),
        new("pelko smile", Character.Pelko.Voice.Laugh),
        new("cat", Character.Velka.Voice.Joy),
        new("rabbit", Character.Tobrin.Voice.Joy),
        new("squirrel", Character.Dorrin.Voice.Joy),
        new("flower1", _assets.Sound("flower-low")),
        new("flower2", _assets.Sound("flower-middle")),
        new("flower3", _assets.Sound("flower-high")),
        new("all", CastAssets.Sound("cheer")),
    ];
}
