/*
 * Sets up the whole of game 6 when Build is called through Entry. AddSea, AddMeadow and AddWood
 * each fill a picture made by AddPicture, add its pieces through AddThing, AddAnimalPiece or
 * AddPiece, and give it an ending that animates those same parts. AddPiece makes three nodes that
 * belong together by a shared number: the gap in the picture, the piece itself, and its waiting
 * place. Each picture has five pieces, one for each shelf.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game6;

/// <summary>A painter's studio. Each picture glides on to the easel, and its pieces wait in two cabinets.</summary>
public static class Game6Scene
{
    /// <summary>
    /// The frame lies over the canvas and the gaps but under the pieces, so it does not hide a
    /// piece on its way from the cabinets.
    /// </summary>
    private const int CanvasOrder = 0, GapOrder = 1, FrameOrder = 2, PieceOrder = 3;
    private const float AnimalScale = 0.78f, BoatScale = 0.88f;

    /// <summary>The empty border of a piece's picture.</summary>
    private const float Margin = 0.06f;

    // The cabinets' shelves: three on the left, and a short and a tall one on the right.
    private static readonly Vec _topLeft = (-5.51f, 0.56f), _middleLeft = (-5.51f, -2.18f), _bottomLeft = (-5.51f, -4.9f);
    private static readonly Vec _topRight = (5.51f, 0.06f), _bottomRight = (5.51f, -4.9f);

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game06PicturePieces");

    public static GameEntry Entry { get; } = new(6, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.candy);
        scene.AddBackdrop(_assets);
        scene.AddChildWith(new Game6Controller
        {
            gameSounds = GameSoundsStowset.WithTune("game"),
            puzzleInAudio = CastAssets.Sound("slide-in"),
            pictures = [AddSea(scene), AddMeadow(scene), AddWood(scene)],
        });
    }

    private static PictureController AddSea(SceneNode scene)
    {
        var picture = AddPicture(scene, "sea");
        var water = picture.Node.AddSprite(_assets.Picture("water"), at: (0, -1.5f), CanvasOrder);
        var sun = picture.AddThing("sun", at: (-2.2f, 2.1f), _topLeft);
        var cloud = picture.AddThing("cloud", at: (1.9f, 2.4f), _topRight);

        var boat = picture.AddPiece(
            _assets.Picture("cat-in-boat"), at: (-0.5f, -0.76f), _bottomRight, grip: (0, -0.3f), BoatScale);
        // The mast, the cat and the hull share PieceOrder, so they are added in this sequence,
        // with the hull last, for the cat to sit inside the boat.
        boat.AddSprite(_assets.Picture("boat-mast"), order: PieceOrder, scale: BoatScale);
        // The art node itself is not scaled, so the cat's place and size are multiplied by
        // BoatScale to match the two sprites: 0.62 × 0.88 gives a scale of 0.5456.
        var velka = picture.AddAnimal(boat, Character.Velka, at: new Vec(-0.22f, -0.62f) * BoatScale, 0.62f * BoatScale);
        boat.AddSprite(_assets.Picture("boat-hull"), order: PieceOrder, scale: BoatScale);

        var greenFish = picture.AddThing("green-fish", at: (-2.3f, -2.5f), _middleLeft);
        var redFish = picture.AddThing("red-fish", at: (2.3f, -2.5f), _bottomLeft);
        // The boat is moved by its piece, the parent of the art node that AddPiece returned, so
        // mast, cat and hull go along. The head, the tails, the sun and its rays are handles
        // inside their rigs.
        picture.endAnimation = picture.Node.Add(new CatPictureAnimationUnit
        {
            animationAudio = _assets.Sound("at-sea"),
            water = water.Node,
            cloud = cloud.Node,
            boat = boat.Parent!,
            head = velka.AddHandle("head"),
            greenFish = greenFish.Node,
            greenFishTail = greenFish.AddHandle("tail"),
            redFish = redFish.Node,
            redFishTail = redFish.AddHandle("tail"),
            sun = sun.AddHandle("sun"),
            rays = sun.AddHandle("rays"),
        });
        return picture;
    }

    private static PictureController AddMeadow(SceneNode scene)
    {
        var picture = AddPicture(scene, "meadow");
        var tobrin = picture.AddAnimalPiece(Character.Tobrin, at: (-0.52f, -2.34f), _bottomRight);
        var butterfly = picture.AddThing("butterfly", at: (2.1f, 1.9f), _topLeft);
        // The initialiser runs in the order written, so its three pieces get the numbers 2, 3 and
        // 4, after the rabbit's 0 and the butterfly's 1.
        picture.endAnimation = picture.Node.Add(new RabbitPictureAnimationUnit
        {
            animationAudio = _assets.Sound("in-the-meadow"),
            purpleFlower = picture.AddThing("purple-flower", at: (-2.56f, -2.6f), _middleLeft).Node,
            redFlower = picture.AddThing("red-flower", at: (2.62f, -2.7f), _bottomLeft).Node,
            carrot = picture.AddThing("carrot", at: (1.22f, -2.62f), _topRight).Node,
            butterfly = butterfly.Node,
            butterflyLeftWing = butterfly.AddHandle("wing-left"),
            butterflyRightWing = butterfly.AddHandle("wing-right"),
            rabbitHead = tobrin.AddHandle("head"),
            rabbitLeftEar = tobrin.AddHandle("ear-left"),
            rabbitRightEar = tobrin.AddHandle("ear-right"),
        });
        return picture;
    }

    private static PictureController AddWood(SceneNode scene)
    {
        var picture = AddPicture(scene, "wood");
        var bigMushroom = picture.AddThing("big-mushroom", at: (2.22f, -1.7f), _bottomLeft);
        var dorrin = picture.AddAnimalPiece(Character.Dorrin, at: (-0.76f, -2.04f), _bottomRight - (0.22f, 0));
        picture.AddThing("rain-cloud", at: (2.1f, 2.4f), _topRight);
        picture.endAnimation = picture.Node.Add(new SquirrelPictureAnimationUnit
        {
            animationAudio = _assets.Sound("in-the-rain"),
            leftMushroom = picture.AddThing("left-mushroom", at: (-2.56f, -3.1f), _middleLeft).Node,
            rightMushroom = picture.AddThing("right-mushroom", at: (1.6f, -3.16f), _topLeft).Node,
            bigMushroom = bigMushroom.Node,
            squirrelHead = dorrin.AddHandle("head"),
            squirrelTail = dorrin.AddHandle("tail"),
            rain = AddRain(picture.Node, at: (2.1f, 2)),
        });
        return picture;
    }

    private static PictureController AddPicture(SceneNode scene, string canvas)
    {
        // The picture waits switched off, 18 units to the side. Its gaps, pieces and waiting
        // places become its children, so their places are measured from its origin and they travel
        // with it.
        var node = scene.AddSprite(_assets.Picture(canvas), at: (18, 0), CanvasOrder).Node;
        node.Active = false;
        node.AddSprite(_assets.Picture("frame"), order: FrameOrder);

        var picture = node.Add(new PictureController
        {
            puzzleShuffleInAudio = CastAssets.Sound("magic"),
            puzzleShuffleOutAudio = _assets.Sound("scatter"),
        });
        picture.CameAlive += () =>
        {
            CastAssets.Sound("round-done").PlaySound();
            Effects.Confetti().PlayAt((-5, -3));
            Effects.Confetti().PlayAt((5, -3));
        };
        return picture;
    }

    private static Rig AddThing(this PictureController picture, string name, Vec at, Vec shelf)
    {
        // The grip is the centre of the shape's bounds, turned from pixels into units.
        var shape = _assets.Picture(name);
        return picture.AddPiece(shape, at, shelf, grip: shape.Bounds.Centre / Camera.PixelsPerUnit)
            .AddRig(_assets.Rig(name), order: PieceOrder);
    }

    private static Rig AddAnimalPiece(this PictureController picture, Character who, Vec at, Vec shelf) =>
        picture.AddAnimal(picture.AddPiece(who.Picture, at, shelf, grip: (0, 1.1f), AnimalScale), who, Vec.Zero, AnimalScale);

    /// <summary>The animal of a picture giggles when it is picked up, cheers for every piece, and beams at the end.</summary>
    private static Rig AddAnimal(this PictureController picture, SceneNode art, Character who, Vec at, float scale)
    {
        var rig = art.AddCharacter(who, at, PieceOrder, scale).Without("shadow");
        // The actor belongs on the piece, the art's parent, since that is the node which is
        // dragged. For the cat this is the whole boat.
        var animal = art.Parent!.Add(new Actor(who, rig));
        picture.PiecePlaced += () => animal.Cheer();
        picture.CameAlive += () => rig.SetAttachment("mouth", "open");
        return rig;
    }

    /// <summary>Adds a piece with its gap and its waiting place, and returns the node to draw it on.</summary>
    /// <param name="grip">
    /// The piece's origin, from that of its shape. Too near the picture's middle, its flight in would start on screen.
    /// </param>
    private static SceneNode AddPiece(this PictureController picture, Picture shape, Vec at, Vec shelf, Vec grip, float scale = 1)
    {
        // Read before the piece joins the list, so the numbers run 0, 1, 2 and on within a
        // picture. The gap, the piece and the waiting place have to carry the same one.
        var number = picture.items.Count;
        var bounds = shape.Bounds.Scaled(scale / Camera.PixelsPerUnit);
        // The box reaches 0.15 beyond the shape on each side. Its centre is measured from the
        // grip, because the nodes have their origin there.
        var (size, centre) = (bounds.Size + (0.3f, 0.3f), bounds.Centre - grip);

        // The node sits at the grip and its sprites are moved back by the same amount, so the
        // shape still appears at its own place. For the boat the node is at a height of -0.76 -
        // 0.3 = -1.06, and the sprites 0.3 above that.
        var slot = picture.Node.AddChild(shape.Name, at + grip);
        slot.MakeDropSlot(new NumberDragCondition { number = number }, Collider.Box(size.X, size.Y, centre));
        // The line is drawn wider by as much as the sprite is shrunk: at a scale of 0.78, 5 / 0.78
        // is about 6.4, which shows as 5 again.
        var gap = slot.AddSprite(shape.Outlined(Palette.Purple.Base, 5 / scale, fill: Colour.White), -grip, GapOrder, scale);
        var outline = slot.AddSprite(shape.Outlined(Palette.Purple.Shade, 16, fill: Palette.Yellow.Base), -grip, GapOrder, scale);
        // Unseen until the piece is held, when Game6MoveAnimationController makes it pulse.
        outline.Alpha = 0;

        var piece = picture.Node.AddChild(shape.Name, at + grip);
        var art = piece.AddChild("Art", -grip);
        piece.Add(Collider.Box(size.X, size.Y, centre));
        piece.Add(new DragAndDropSystem { distanceToCenterForSnap = 0.9f });
        piece.Add(new Game6MoveAnimationController { target = outline, correctAnimDuration = 0.3f }).Placed += () =>
        {
            gap.FadeTo(0, 0.2f);
            art.Bounce();
            Effects.Sparkles().PlayAt(piece.Position + centre);
        };

        picture.items.Add(piece.Add(new NumberDragCondition { number = number }));
        // Adding the grip cancels the art's shift, and taking off the bottom edge stands the shape
        // on the shelf. With a bottom at -1, the shape's origin comes 0.94 above the shelf, so the
        // lowest 0.06, its empty border, hangs below the shelf line.
        var waitingPlace = picture.Node.AddChild("Waiting place", shelf + grip - (0, bounds.Bottom + Margin));
        picture.itemSpawnPoints.Add(waitingPlace.Add(new NumberDragCondition { number = number }));
        return art;
    }

    private static SceneNode AddRain(SceneNode picture, Vec at)
    {
        // Switched off here, and with PlaysWhenEnabled the drops begin once the node is switched
        // on.
        var rain = picture.AddChild("Rain", at);
        rain.Active = false;
        rain.Add(new Particles
        {
            Pictures = [CastAssets.Effect("drop")],
            Order = GapOrder,
            PlaysWhenEnabled = true,
            Rate = 18,
            Source = (190, 0),
            Direction = 270,
            Speed = (260, 340),
            Life = (1, 1.3f),
            Scale = (0.35f, 0.5f),
        });
        return rain;
    }
}
