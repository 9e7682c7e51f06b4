using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game6;

/// <summary>A painter's studio. Each picture glides on to the easel, and its pieces wait on either side of it.</summary>
public static class Game6Scene
{
    private const int CanvasOrder = 0, GapOrder = 1, FrameOrder = 2, PieceOrder = 3;
    private const float AnimalScale = 0.78f;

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
        var sun = picture.AddThing("sun", at: (-2.2f, 2.1f), waits: (-5.55f, 1.2f));
        var cloud = picture.AddThing("cloud", at: (1.76f, 2.56f), waits: (5.55f, 2.7f));

        var boat = picture.AddPiece(_assets.Picture("cat-in-boat"), at: (-0.5f, -0.76f), waits: (5.52f, -1.9f), grip: (0, -0.3f));
        boat.AddSprite(_assets.Picture("boat-mast"), order: PieceOrder);
        var velka = picture.AddAnimal(boat, Character.Velka, at: (-0.22f, -0.62f), scale: 0.62f);
        boat.AddSprite(_assets.Picture("boat-hull"), order: PieceOrder);

        var greenFish = picture.AddThing("green-fish", at: (-2.3f, -2.56f), waits: (-5.55f, -1.2f));
        var redFish = picture.AddThing("red-fish", at: (2.3f, -2.5f), waits: (-5.55f, -3.4f));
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
        var tobrin = picture.AddAnimalPiece(Character.Tobrin, at: (-0.3f, -2.34f), waits: (5.55f, -3.9f));
        var butterfly = picture.AddThing("butterfly", at: (2.1f, 1.9f), waits: (5.55f, 2.3f));
        picture.endAnimation = picture.Node.Add(new RabbitPictureAnimationUnit
        {
            animationAudio = _assets.Sound("in-the-meadow"),
            purpleFlower = picture.AddThing("purple-flower", at: (-2.5f, -2.6f), waits: (-5.55f, 0.2f)).Node,
            redFlower = picture.AddThing("red-flower", at: (2.62f, -2.7f), waits: (-6.3f, -3.7f)).Node,
            carrot = picture.AddThing("carrot", at: (1.22f, -2.62f), waits: (-4.6f, -3.7f)).Node,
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
        var bigMushroom = picture.AddThing("big-mushroom", at: (2.22f, -1.7f), waits: (-5.55f, 0.2f));
        var dorrin = picture.AddAnimalPiece(Character.Dorrin, at: (-0.76f, -2.04f), waits: (5.35f, -3.9f));
        picture.AddThing("rain-cloud", at: (2.1f, 2.4f), waits: (5.55f, 2.3f));
        picture.endAnimation = picture.Node.Add(new SquirrelPictureAnimationUnit
        {
            animationAudio = _assets.Sound("in-the-rain"),
            leftMushroom = picture.AddThing("left-mushroom", at: (-2.56f, -3.1f), waits: (-5.55f, -2)).Node,
            rightMushroom = picture.AddThing("right-mushroom", at: (1.6f, -3.16f), waits: (-5.55f, -4)).Node,
            bigMushroom = bigMushroom.Node,
            squirrelHead = dorrin.AddHandle("head"),
            squirrelTail = dorrin.AddHandle("tail"),
            rain = AddRain(picture.Node, at: (2.1f, 2)),
        });
        return picture;
    }

    private static PictureController AddPicture(SceneNode scene, string canvas)
    {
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

    private static Rig AddThing(this PictureController picture, string name, Vec at, Vec waits)
    {
        var shape = _assets.Picture(name);
        return picture.AddPiece(shape, at, waits, grip: shape.Bounds.Centre / Camera.PixelsPerUnit)
            .AddRig(_assets.Rig(name), order: PieceOrder);
    }

    private static Rig AddAnimalPiece(this PictureController picture, Character who, Vec at, Vec waits) =>
        picture.AddAnimal(picture.AddPiece(who.Picture, at, waits, grip: (0, 1.1f), AnimalScale), who, Vec.Zero, AnimalScale);

    /// <summary>The animal of a picture giggles when it is picked up, cheers for every piece, and beams at the end.</summary>
    private static Rig AddAnimal(this PictureController picture, SceneNode art, Character who, Vec at, float scale)
    {
        var rig = art.AddCharacter(who, at, PieceOrder, scale).Without("shadow");
        var animal = art.Parent!.Add(new Actor(who, rig));
        picture.PiecePlaced += () => animal.Cheer();
        picture.CameAlive += () => rig.SetAttachment("mouth", "open");
        return rig;
    }

    /// <summary>Adds a piece with its gap and its waiting place, and returns the node to draw it on.</summary>
    /// <param name="grip">
    /// The piece's origin, from that of its shape. Too near the picture's middle, its flight in would start on screen.
    /// </param>
    private static SceneNode AddPiece(this PictureController picture, Picture shape, Vec at, Vec waits, Vec grip, float scale = 1)
    {
        var number = picture.items.Count;
        var bounds = shape.Bounds.Scaled(scale / Camera.PixelsPerUnit);
        var (size, centre) = (bounds.Size + (0.3f, 0.3f), bounds.Centre - grip);

        var slot = picture.Node.AddChild(shape.Name, at + grip);
        slot.MakeDropSlot(new NumberDragCondition { number = number }, Collider.Box(size.X, size.Y, centre));
        var gap = slot.AddSprite(shape.Silhouette(Palette.Ink.WithAlpha(0.16f)), -grip, GapOrder, scale);
        var outline = slot.AddSprite(shape.Outlined(Palette.Purple.Shade, 16, fill: Colour.White), -grip, GapOrder, scale);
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
        var waitingPlace = picture.Node.AddChild("Waiting place", waits + grip);
        picture.itemSpawnPoints.Add(waitingPlace.Add(new NumberDragCondition { number = number }));
        return art;
    }

    private static SceneNode AddRain(SceneNode picture, Vec at)
    {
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
