/*
 * Builds the kitchen and wires its parts together. Build makes one pan and one cover for each
 * CountType, then five rounds of ingredients in one, two and three pieces, and hands them to a
 * spawner and to Game4Controller. AddFood and AddJugs differ only in how the pieces reach the pan;
 * both go through AddPieces and MakeIngredient, which make the group draggable. Watch ties each
 * ingredient to its pan and to Pelko's reactions, and Celebrate shuts the pans at the end. Much of
 * this relies on a CountType's value being the index of its pan.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game4;

/// <summary>A farmhouse kitchen. Pelko watches three pans from a stool, and the food turns up on boards.</summary>
public static class Game4Scene
{
    // Food at rest lies between the soup and the front of its pan.
    private const int PelkoOrder = 0, OpenCoverOrder = 1, InsideOrder = 2, WaterOrder = 3, RippleOrder = 4, SteamOrder = 5;
    private const int FoodOrder = 6, BubbleOrder = 7, FrontOrder = 8, FlameOrder = 9, ShutCoverOrder = 10;
    /// <summary>
    /// The pans and the boards share PanDistance, so each board lies straight below a pan.
    /// </summary>
    private const float PanDistance = 4.5f, PieceDistance = 0.9f, JugTilt = 65;

    /// <summary>Pieces land by their local places, so a group that is drawn larger than it is laid out fits its pan.</summary>
    private const float GroupScale = 1.28f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game04Soup");

    /// <summary>
    /// GetValues returns the values in ascending order, so the position here equals the cast to
    /// int, as the lookup in pans requires.
    /// </summary>
    private static readonly CountType[] _counts = Enum.GetValues<CountType>();

    public static GameEntry Entry { get; } = new(4, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        var pelko = scene.AddChef(Character.Pelko, at: (2.25f, -0.1f), PelkoOrder, scale: 0.86f);
        SceneNode[] pans = [.. _counts.Select(count => AddPan(scene, count))];
        Sprite[] covers = [.. _counts.Select(count => AddCover(pans[(int)count], count))];

        // In this order the pans fill with the jugs, and each later food tints the soup in its own colour.
        IngredientAnimationController[] ingredients =
        [
            .. _counts.Select(count => AddFood(scene, count, "broccoli", landing: (-0.3f, 0.14f))),
            .. _counts.Select(count => AddJugs(scene, count)),
            .. _counts.Select(count => AddFood(scene, count, "corn", landing: (0.3f, 0.2f))),
            .. _counts.Select(count => AddFood(scene, count, "carrot", landing: (-0.12f, 0.02f))),
            .. _counts.Select(count => AddFood(scene, count, "tomato", landing: (0.14f, 0.04f))),
        ];
        // The number of pieces gives the pan: two carrots belong to pans[1], the one marked 2.
        foreach (var ingredient in ingredients) Watch(ingredient, pans[ingredient.childItems.Length - 1], pelko);

        // Fifteen ingredients over three pans make five rounds. Shuffling is off because the list
        // is already in the order of play, three of one kind at a time.
        var spawner = scene.AddChildWith(new ItemSpawnController
        {
            items = [.. ingredients.Select(ingredient => ingredient.Node.Require<DragConditionBase>())],
            iterationsCount = ingredients.Length / pans.Length,
            shuffleItems = false,
            itemSpawnPoints = scene.AddRow("Boards", pans.Length, centre: (0, -4.1f), step: (PanDistance, 0)),
            itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation { animDuration = 0.6f }),
            enableDelayBetweenItemSpawn = true,
            delayBetweenItemSpawn = 1,
        });
        spawner.NewItemsSpawnedEvent += () => pelko.Greet();
        spawner.EndGameEvent += () => Celebrate(covers, pelko);

        // The cover nodes go into an array of their own, which Game4Controller shuffles, so the
        // covers used by Celebrate stay in order from left to right.
        var game = scene.AddChildWith(new Game4Controller
        {
            gameSounds = GameSoundsStowset.WithTune("kitchen"),
            itemSpawnController = spawner,
            hotWaterSound = _assets.Sound("simmer"),
            coverJumpSound = _assets.Sound("cover-clink"),
            coverTransforms = [.. covers.Select(cover => cover.Node)],
            jumpPower = 0.9f,
            coverJumpDuration = 0.6f,
            jumpEase = Ease.Linear,
        });
        game.CoverJumped += LetOffSteam;
    }

    private static SceneNode AddPan(SceneNode scene, CountType count)
    {
        // Single, Double and Triple land at X -4.5, 0 and 4.5.
        var pan = scene.AddChild($"Pan {Pieces(count)}", at: (((int)count - 1) * PanDistance, 0.5f));
        // At 4.4 wide, the box stays just inside the 4.5 between pans, so a drop cannot hit two of
        // them.
        pan.MakeDropSlot(new CountDragCondition { countType = count }, Collider.Box(4.4f, 4.2f, centre: (0, -0.3f)));
        pan.AddScenery(_assets.Rig("flames"), at: (0, -2.04f), FlameOrder);

        // Watch finds this node by its name and bounces it. The cover, landings and steam hang on
        // the pan instead, so they do not bounce along.
        var body = pan.AddChild("Body");
        body.AddSprite(_assets.Picture($"pan-{Pieces(count)}-back"), order: InsideOrder);
        body.AddSprite(_assets.Picture($"pan-{Pieces(count)}-front"), order: FrontOrder);
        var bottom = body.AddChild("Bottom", at: (0, -0.9f));
        // There are three surface places in every pan, whatever its count, because effects are
        // chosen by layer.
        var surface = pan.AddRow("Surface", count: 3, centre: Vec.Zero, step: (1, 0));
        // One for each piece, centred: a pan for two has them at -0.5 and 0.5.
        var landings = pan.AddRow("Landings", Pieces(count), centre: Vec.Zero, step: (1, 0));

        // Splashes sit on the landings as far as these go and on the spare surface places after
        // that. In the pan for one, layer 0 uses its only landing and layers 1 and 2 use the
        // surface, so there are three splashes in any case.
        pan.Add(new StovePanController
        {
            targetPoint = pan.AddChild("Target", at: (0, -0.2f)),
            hotWaterSound = _assets.Sound("simmer"),
            panWaterSpriteDrawers = [AddWater(bottom, "water", 0, WaterOrder), AddRipple(bottom, -0.8f), AddRipple(bottom, 0.8f)],
            panWaterParticleSystems = [.. surface.Select((spare, layer) =>
                (landings.ElementAtOrDefault(layer) ?? spare).Add(Game4Particles.Splash(_assets.Picture("drop"), BubbleOrder)))],
            panBubbleParticleSystems = [.. surface.Select(place =>
                place.AddChildWith(Game4Particles.Bubbles(_assets.Picture("bubble"), BubbleOrder)))],
            panSmokeSpriteDrawers = [.. surface.Select(AddSteam)],
        });
        return pan;
    }

    private static Sprite AddWater(SceneNode bottom, string picture, float x, int order)
    {
        // With the bottom at -0.9, the water line comes to -0.06 in the pan. Water and ripples
        // start disabled, so the pan looks empty at first.
        var water = bottom.AddSprite(_assets.Picture(picture), at: (x, 0.84f), order);
        (water.Colour, water.Enabled) = (Game4Particles.Water, false);
        return water;
    }

    private static Sprite AddRipple(SceneNode bottom, float x)
    {
        var ripple = AddWater(bottom, "water-ripple", x, RippleOrder);
        // Each ripple swells at its own random pace, so the two do not pulse together.
        ripple.Node.ScaleTo(1.35f, Dice.Range(0.8f, 1.2f)).With(Ease.InOutSine).Forever(LoopMode.Yoyo);
        return ripple;
    }

    private static Sprite AddSteam(SceneNode place)
    {
        var steam = place.AddSprite(_assets.Picture("steam"), at: (-0.1f, 0.2f), SteamOrder);
        // The drift below runs from the start, unseen while the steam is fully transparent.
        steam.Alpha = 0;
        steam.Node.MoveLocalBy((0.2f, 0.25f), Dice.Range(1.1f, 1.7f)).With(Ease.InOutSine).Forever(LoopMode.Yoyo);
        return steam;
    }

    /// <summary>Propped up behind its pan.</summary>
    private static Sprite AddCover(SceneNode pan, CountType count)
    {
        var cover = pan.AddSprite(_assets.Picture($"cover-{Pieces(count)}"), at: (0.14f, 0.4f), OpenCoverOrder, scale: 0.92f);
        // This tilt and the smaller scale are undone by PutOn when the pan is shut.
        cover.Node.LocalAngle = -10;
        return cover;
    }

    private static MoveInPanAnimationController AddFood(SceneNode scene, CountType count, string name, Vec landing)
    {
        // The fewer the pieces, the more room there is to land beside those of earlier rounds.
        var room = count switch { CountType.Single => 3.2f, CountType.Double => 2, _ => 0.8f };
        // The room only stretches the sideways landing offset: broccoli at -0.3 lands at -0.96 for
        // one piece, -0.6 for two and -0.24 for three.
        var food = new MoveInPanAnimationController
        {
            childItems = AddPieces(scene, count, name),
            itemActionSounds = ItemActionSoundsStowset.Usual with { rightSound = _assets.Sound("plop") },
            placeOffset = (0, 1.6f),
            finalPlaceOffset = landing with { X = landing.X * room },
            scaleOutAnim = true,
            scaleFactor = 0.58f,
        };
        // The bobbing begins once the food is placed and moves the group, so it does not compete
        // with tweens on the single pieces.
        food.Placed += () =>
            food.Node.MoveLocalBy((0, 0.06f), Dice.Range(0.5f, 0.8f)).With(Ease.InOutSine).Forever(LoopMode.Yoyo);
        return MakeIngredient(food, count);
    }

    private static MoveToFillPanAnimationController AddJugs(SceneNode scene, CountType count)
    {
        // Made first because both the pieces and the streams come from it, giving one stream per
        // jug in the same order.
        var jugs = AddPieces(scene, count, "jug");
        return MakeIngredient(new MoveToFillPanAnimationController
        {
            childItems = jugs,
            particleSystems = [.. jugs.Select(AddStream)],
            itemActionSounds = ItemActionSoundsStowset.Usual with { rightSound = _assets.Sound("glug") },
            placeOffset = (0.95f, 2.2f),
            rotationOffset = (0, 0, JugTilt),
            moveToFillEase = Ease.InOutSine,
            fillWaterAnimDuration = 3,
            fadeOutDuration = 0.5f,
        }, count);
    }

    private static Particles AddStream(SceneNode jug)
    {
        // A child of the jug, so the place where the water comes out follows the jug as it moves
        // and tilts.
        var spout = jug.AddChild("Spout", at: (-0.55f, 0.66f));
        spout.Add(new Upright());
        return spout.Add(Game4Particles.Stream(_assets.Picture("drop"), FoodOrder));
    }

    private static SceneNode[] AddPieces(SceneNode scene, CountType count, string name)
    {
        var pieces = scene.AddRow(name, Pieces(count), centre: Vec.Zero, step: (PieceDistance, 0));
        // The row's common parent is the thing that gets dragged. It starts inactive, and
        // MakeIngredient finds it again through the first piece.
        var group = pieces[0].Parent!;
        (group.Active, group.LocalScale) = (false, Vec.All(GroupScale));
        foreach (var piece in pieces)
        {
            // Cancels the group's scale of 1.28, so the pictures keep their size and only the gaps
            // grow. Pieces 0.9 apart locally lie 1.152 apart on the board but land 0.9 apart in
            // the pan.
            piece.LocalScale = Vec.All(1 / GroupScale);
            piece.Add(new Sprite { Picture = _assets.Picture(name), Order = FoodOrder });
        }

        return pieces;
    }

    private static T MakeIngredient<T>(T mover, CountType count) where T : IngredientAnimationController
    {
        // Needs a mover whose childItems came from AddPieces, with at least one piece in it.
        var group = mover.childItems[0].Parent!;
        // Much smaller than the default of 0.713, since these pieces already lie apart.
        mover.moveSideOffset = (0.13f, 0);
        // Divided by the group's scale, so that the box measures 3.8 by 2.1 in the scene, within
        // the 4.5 between boards.
        group.Add(Collider.Box(3.8f / GroupScale, 2.1f / GroupScale));
        group.Add(new CountDragCondition { countType = count });
        // This and the condition must be on the same node as the mover, because Build and Watch
        // look them up there with Require.
        group.Add(new DragAndDropSystem { customClickFlow = true });
        return group.Add(mover);
    }

    /// <summary>
    /// Call it only after MakeIngredient, which adds the DragAndDropSystem that is required here.
    /// Pelko cheers as soon as the drop is accepted, while the pan bounces only when the ingredient
    /// is placed.
    /// </summary>
    private static void Watch(IngredientAnimationController ingredient, SceneNode pan, Actor pelko)
    {
        ingredient.Refused += () => pelko.ShakeHead();
        ingredient.Node.Require<DragAndDropSystem>().DroppedRight += () =>
        {
            CastAssets.Sound("right").PlaySound();
            pelko.Cheer();
        };
        ingredient.Placed += () =>
        {
            pan.FindChild("Body")!.Bounce();
            Effects.Sparkles().PlayAt(pan.Position + (0, 0.6f));
        };
    }

    private static void Celebrate(Sprite[] covers, Actor pelko)
    {
        pelko.Dance();
        CastAssets.Sound("whoosh").PlaySound();
        // The covers start 0, 0.25 and 0.5 seconds in, so they close one after another from left
        // to right.
        foreach (var (index, cover) in covers.Index()) PutOn(cover, delay: index * 0.25f);
    }

    /// <summary>
    /// Lifts, straightens and enlarges the cover together, then lowers it. The drawing order
    /// changes at the top of the lift, so that the cover passes from behind the pan to the front of
    /// it before it comes down. After its delay a cover takes 0.8 seconds, so the third is shut
    /// after 1.3.
    /// </summary>
    private static void PutOn(Sprite cover, float delay) => Tween.Sequence(cover)
        .ThenPause(delay)
        .Then(cover.Node.MoveLocalTo((0, 1.9f), 0.5f))
        .And(cover.Node.TurnLocalTo(0, 0.5f).With(Ease.OutBack))
        .And(cover.Node.ScaleTo(1, 0.5f))
        .Then(() => cover.Order = ShutCoverOrder)
        .Then(cover.Node.MoveLocalTo((0, 0.04f), 0.3f).With(Ease.InQuad))
        .Then(() =>
        {
            _assets.Sound("cover-clink").PlaySound();
            cover.Node.Bounce();
            Effects.Confetti().PlayAt(cover.Node.Position + (0, 1));
        });

    private static void LetOffSteam(SceneNode cover)
    {
        // Drawn just behind a shut cover, and spread wide over the upper half circle, so the steam
        // seems to escape around its rim.
        var puff = Effects.Puff();
        (puff.Order, puff.Source, puff.Direction) = (FlameOrder, (260, 0), (0, 180));
        puff.PlayAt(cover.Position + (0, 0.3f));
        Effects.Hearts().PlayAt(cover.Position + (0, 1.2f));
    }

    /// <summary>
    /// Gives 1, 2 and 3 for Single, Double and Triple. The number also goes into the names of the
    /// pan and cover pictures, so reordering the enum would change which pictures are loaded.
    /// </summary>
    private static int Pieces(CountType count) => (int)count + 1;
}
