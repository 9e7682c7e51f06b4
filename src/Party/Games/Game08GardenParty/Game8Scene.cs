/*
 * Sets up the party from the table in Things. For each row AddThing makes a place with an outline,
 * and an item that starts out of view until the side bar brings it in; the row's number ties the
 * two together. Events of the item's mover let the onlookers answer a wrong or a right drop. When
 * the bar is empty the controller raises FinaleStarted, which sets the onlookers dancing, and then
 * finds and plays the finale unit that AddThing put on each picture.
 */
using Game6;
using Party.Cast;
using Party.Games.Framework;
using Party.Shell.Animations;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game8;

/// <summary>An orchard at sunset, with a bare table and an empty blanket. Pelko and Pirra wait for the party.</summary>
public static class Game8Scene
{
    /// <summary>
    /// Higher orders are drawn in front: shadows and gaps lie under the outlines, these under the
    /// onlookers, and things show before the bar that they are taken from.
    /// </summary>
    private const int ShadowOrder = 0, SlotOrder = 1, OnlookerOrder = 2, BarOrder = 3, ThingOrder = 4;
    private const float OutOfViewY = -12;
    private const float DropMargin = 0.5f;

    /// <summary>The trellis is this much wider than the way that the bar slides out.</summary>
    private const float BarOverhang = 0.5f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game08GardenParty");

    /// <summary>
    /// Chooses both a thing's wiggle and its act in the finale. Wiggle and FinaleAct each end in a
    /// default case, so a new value compiles without cases of its own and gets a scale wiggle and a
    /// box jump.
    /// </summary>
    private enum Act
    {
        Swell,
        Swing,
        Float,
        Jump,
        BoxJump,
    }

    /// <summary>
    /// Must stay below _assets, which it reads: static initialisers run from top to bottom.
    /// </summary>
    public static GameEntry Entry { get; } = new(8, _assets, Build);

    /// <summary>In the order of the bar.</summary>
    private static Thing[] Things =>
    [
        new(CastAssets.Prop("cake"), (-1.72f, -0.2f), 0.58f, Act.Swell, CastAssets.Sound("sparkle")),
        new(_assets.Picture("lantern-round"), (-6.1f, 2.95f), 0.95f, Act.Swing, _assets.Sound("chime")),
        new(_assets.Picture("balloons"), (-4.4f, -0.62f), 0.92f, Act.Swell, _assets.Sound("squeak")),
        new(_assets.Picture("lemonade"), (0.62f, -0.44f), 0.95f, Act.Swell, CastAssets.Sound("bubbles")),
        new(_assets.Picture("bunting"), (-0.9f, 2.75f), 1.5f, Act.Float, _assets.Sound("flutter")),
        new(_assets.Picture("apple-basket"), (-3.5f, -3.95f), 0.95f, Act.Jump, CastAssets.Sound("hop")),
        new(_assets.Picture("lantern-star"), (3.2f, 2.95f), 1, Act.Swing, _assets.Sound("chime")),
        new(CastAssets.Prop("drum"), (1.05f, -4), 1, Act.Jump, _assets.Sound("drum-roll")),
        new(_assets.Picture("gift-box"), (-1.2f, -3.95f), 0.9f, Act.BoxJump, CastAssets.Sound("boing")),
    ];

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        Actor[] onlookers =
        [
            scene.AddActor(Character.Pirra, at: (-5.85f, -5.15f), OnlookerOrder, scale: 0.68f),
            scene.AddActor(Character.Pelko, at: (3.3f, -5.15f), OnlookerOrder, scale: 0.68f),
        ];

        var edge = scene.AddOnEdge("Right edge", edge: (1, 0.5f));
        var bar = edge.AddChild("Bar");
        var trellis = bar.AddSprite(_assets.Picture("bar"), at: (-0.12f, 0), BarOrder);
        var waiting = edge.AddChild("Things");
        var game = scene.AddChildWith(new Game8Controller
        {
            gameSounds = GameSoundsStowset.WithTune("waltz"),
            sideBarController = bar.Add(new SideBarController
            {
                background = trellis,
                widthOffset = 44,
                heightOffsetPercentage = 3,
                slideInSound = CastAssets.Sound("slide-in"),
                items = [.. Things.Select((thing, number) => AddThing(scene, waiting, thing, number, onlookers))],
            }),
        });
        game.FinaleStarted += () =>
        {
            // The trellis is a child of the bar, which the controller moves by 2 in the same 0.75
            // seconds, so in all it travels 2.5.
            trellis.Node.MoveLocalBy((BarOverhang, 0), 0.75f);
            Array.ForEach(onlookers, onlooker => onlooker.Dance());
            Effects.Confetti().PlayAt((-4, 0));
            Effects.Confetti().PlayAt((2.5f, 0));
        };
    }

    private static DragAndDropSystem AddThing(SceneNode scene, SceneNode waiting, Thing thing, int number, Actor[] onlookers)
    {
        // The item is centred on its picture. The wiggle and the finale each move a node of their own, as they may overlap.
        var item = waiting.AddChild(thing.Picture.Name, at: (0, OutOfViewY));
        // Shifted back by the box's centre, while the place below is shifted forward by it, so the
        // picture's pivot ends exactly at At. With a centre of (0, 1) and At (2, 3), the place is
        // at (2, 4), and an item resting there has its pivot at (2, 3).
        var pivot = item.AddChild("Pivot", at: -thing.Box.Centre);
        var picture = pivot.AddSprite(thing.Picture, order: ThingOrder, scale: thing.Scale);

        // The margin is shared by both sides, so the area reaches a quarter of a unit past the
        // picture all round.
        var area = Collider.Box(thing.Box.Width + DropMargin, thing.Box.Height + DropMargin);
        var place = scene.AddChild($"Place of {item.Name}", thing.At + thing.Box.Centre)
            .MakeDropSlot(new NumberDragCondition { number = number }, area);
        // Divided by the scale because the sprite is scaled afterwards: the bunting, at 1.5, gets
        // a width of 3.33, which shows as 5 again. Without this, large things would have thicker
        // lines than small ones.
        var gap = thing.Picture.Outlined(Palette.Purple.Base, width: 5 / thing.Scale, fill: Colour.White.WithAlpha(0.8f));
        place.Node.AddSprite(gap, at: -thing.Box.Centre, ShadowOrder, thing.Scale);
        var outline = thing.Picture.Outlined(Palette.Purple.Shade, width: 16 / thing.Scale, fill: Palette.Yellow.Base);
        // Stays in the scene apart from the item, at the spot where the thing will stand. It is
        // null for things that hang, and the mover and FinaleAct both take it as such.
        var shadow = thing.Hangs ? null : scene.AddShadow(thing.Foot, thing.Box.Width * 0.85f, ShadowOrder);
        var mover = new Game8MoveToTargetAnimationController
        {
            slot = place.Node.AddSprite(outline, at: -thing.Box.Centre, SlotOrder, thing.Scale),
            shadow = shadow,
            resetRotateAndScale = true,
            endAnimation = pivot.Add(Wiggle(thing)),
            objectsToDestroyOnRightAction = [place],
        };
        mover.Refused += () => Dice.Pick(onlookers).ShakeHead();
        mover.Placed += () =>
        {
            Array.ForEach(onlookers, onlooker => onlooker.Cheer());
            Effects.Sparkles().PlayAt(item.Position);
        };
        picture.Node.Add(FinaleAct(thing.Act, picture.Node, shadow?.Node)).animationAudio = thing.Sound;

        // No lower than wide, so that even the bunting is easy to take from the bar.
        item.Add(Collider.Box(thing.Box.Width, Math.Max(thing.Box.Width, thing.Box.Height)));
        // The same number as on the place above, and different for each row, so an item matches
        // only its own place.
        item.Add(new NumberDragCondition { number = number });
        item.Add(mover);
        var drag = item.Add(new DragAndDropSystem { rememberFirstPosition = false, customClickFlow = true });
        // Takes the item out of the group that hangs from the screen's edge, so that from now on
        // it belongs to the scene like its place.
        drag.DroppedRight += () => item.Reparent(scene);
        return drag;
    }

    private static PutAnimationUnit Wiggle(Thing thing) => thing.Act switch
    {
        Act.Swing => new ItemRotatePutAnimationUnit { animationAudio = thing.Sound },
        Act.Float => new ItemMovePutAnimationUnit { animationAudio = thing.Sound },
        _ => new ItemScalePutAnimationUnit { animationAudio = thing.Sound, duration = 1, scaleFactor = 1.08f },
    };

    /// <summary>
    /// Only BoxJump may reach the default case: it needs a shadow, which a thing that hangs does
    /// not have.
    /// </summary>
    private static AnimationUnit FinaleAct(Act act, SceneNode node, SceneNode? shadow) => act switch
    {
        Act.Swell => new ItemScaleAnimationUnit { scaleTarget = node },
        Act.Swing => new ItemRotateAnimationUnit { rotateTarget = node, rotateOffset = (0, 0, 18) },
        Act.Float => new ItemMoveAnimationUnit { moveTargets = [node], moveOffset = (0, 0.15f), moveDuration = 2 },
        Act.Jump => new ItemJumpAnimationUnit { items = [node], jumpEase = Ease.Linear, jumpCount = 2, jumpPower = 0.7f },
        _ => new BoxJumpAnimationUnit { box = node, shadow = shadow!, jumpEase = Ease.Linear },
    };

    /// <param name="At">Where the picture's pivot belongs.</param>
    private sealed record Thing(Picture Picture, Vec At, float Scale, Act Act, Sound Sound)
    {
        /// <summary>At full size, in world units from the pivot.</summary>
        public Area Box => Picture.Bounds.Scaled(Scale / Camera.PixelsPerUnit);

        /// <summary>
        /// A little above the picture's lower edge: with At.Y = -4 and a box that reaches down to
        /// -1, the shadow lies at -4.9.
        /// </summary>
        public Vec Foot => At + (0, Box.Bottom + 0.1f);

        public bool Hangs => Act is Act.Swing or Act.Float;
    }
}
