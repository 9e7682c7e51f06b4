/*
 * Builds the whole scene in code and wires its parts together. Three tier nodes hold the cake's
 * pictures and slots, and later the placed creams, so lifting a node lifts all that is on it. A
 * draggable thing and its slot are given the same number, which pairs them. The spawner starts
 * with an empty list that AddCream fills, so it has to exist before the rounds are added. The game
 * controller comes last, as it takes the cake, the spawner and the creams, and its two events set
 * off the effects at the candles and the bakers.
 */
using Game15;
using Game6;
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game9;

/// <summary>A bakery. Gorvo and Pelko stand behind the counter, with the cake between them and a tray before it.</summary>
public static class Game9Scene
{
    // The whole cake lies below order 1, at which a tier's slot pulses. Each tier is followed by its three creams.
    private const int BakerOrder = -40, CounterOrder = -30, BigTierOrder = -20, OrdersPerTier = 5, CandleOrder = -1;
    private const int Big = 0, Middle = 1, Small = 2;
    /// <summary>
    /// Cream numbers run from 10 to 18, clear of the tiers' 1 and 2, so a cream does not share a
    /// number with a tier's slot.
    /// </summary>
    private const int FirstCreamNumber = 10;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game09PartyCake");

    /// <summary>A round has one cream for each tier, from the big one up.</summary>
    private static readonly (string Name, float Y)[][] _rounds =
    [
        [("icing-big", -1.14f), ("icing-middle", 0.26f), ("icing-small", 1.46f)],
        [("strawberries", -2.36f), ("swirls", -0.66f), ("sweets", 0.62f)],
        [("bow", -1.82f), ("flower", -0.06f), ("heart", 1.22f)],
    ];

    private static readonly Vec[] _wicks = [(-0.58f, 1.36f), (0, 1.52f), (0.58f, 1.36f)];

    public static GameEntry Entry { get; } = new(9, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.candy);
        scene.AddBackdrop(_assets);
        Actor[] bakers = [AddBaker(scene, Character.Gorvo, x: -5.2f), AddBaker(scene, Character.Pelko, x: 5.1f)];
        scene.AddSprite(_assets.Picture("counter"), order: CounterOrder);

        // The nodes are given no position and the pictures carry the heights, because a lifted
        // tier is lowered again to (0, 0).
        SceneNode[] tiers = [scene.AddChild("Big cake"), scene.AddChild("Middle cake"), scene.AddChild("Small cake")];
        // The first round's pictures are drawn twice, here and as slots in AddRound, at the same
        // place and order. HideItemsAnimationUnit shrinks the slots, and these remain until
        // HideCreams fades them.
        var cake = scene.AddChildWith(new CakeController
        {
            cakeBig = tiers[Big].AddSprite(_assets.Picture("tier-big"), at: (0, -1.6f), Order(Big)),
            cakeMiddle = AddTier(tiers, Middle, "tier-middle", y: -0.1f, plate: (-4.95f, -2), bakers),
            cakeSmall = AddTier(tiers, Small, "tier-small", y: 1.2f, plate: (4.95f, -2.1f), bakers),
            creams = [.. _rounds[0].Select((_, tier) => AddCreamPicture(tiers[tier], round: 0, tier))],
            cakesMoveUpAudio = CastAssets.Sound("hop"),
            cakesShuffleAudio = CastAssets.Sound("whoosh"),
        });

        var spawner = scene.AddChildWith(new ItemSpawnController
        {
            items = [],
            shuffleItems = false,
            repeatShuffleSpawnPoints = false,
            itemSpawnPoints = scene.AddRow("Tray", count: 3, centre: (0, -4.44f), step: (4.3f, 0)),
            itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation { animDuration = 0.6f }),
        });
        // This also fills spawner.items, three per round from the big tier up, to match the three
        // tray points. ToList makes the lazy query build them here, and once.
        var creams = _rounds.SelectMany((_, round) => AddRound(tiers, round, spawner, bakers)).ToList();

        var game = scene.AddChildWith(new Game9Controller
        {
            gameSounds = GameSoundsStowset.WithTune("game"),
            itemSpawnController = spawner,
            cakeController = cake,
            fires = AddCandles(cake.cakeSmall.CakeTransform),
            hideItemsAnimation = scene.AddChildWith(new HideItemsAnimationUnit
            {
                animationControllers = [.. creams],
                animationAudio = _assets.Sound("toppings-off"),
            }),
        });
        // The position is read when the event fires: by then the small tier is on its plate, and
        // the candles with it.
        game.CandlesBlownOut += () => BlowOut(game.fires[1].Position, bakers);
        game.FinaleStarted += () => Celebrate(game.fires[1].Position, bakers);
    }

    private static Actor AddBaker(SceneNode scene, Character who, float x)
    {
        var baker = scene.AddActor(who, at: (x, -2.4f), BakerOrder, scale: 0.9f);
        baker.Rig.Without("hat", "shadow");
        baker.Rig.NodeAt("head").AddSprite(_assets.Picture("chef-hat"), at: (0, 1.96f));
        return baker;
    }

    private static CakeEntity AddTier(SceneNode[] tiers, int tier, string name, float y, Vec plate, Actor[] bakers)
    {
        var picture = _assets.Picture(name);
        // Same place as the tier but one order below it: the middle slot has -16 and its tier -15.
        var slot = tiers[tier].AddSprite(Outline(picture), at: (0, y), Order(tier) - 1);
        slot.Colour = Colour.Clear;
        slot.Node.MakeDropSlot(new NumberDragCondition { number = tier }, Collider.Box(4.6f, 3.6f));

        var cake = tiers[tier].AddSprite(picture, at: (0, y), Order(tier));
        var (mover, drag) = (new MoveInTargetPointAnimationController(), new DragAndDropSystem { active = false });
        cake.MakeDragItem(new NumberDragCondition { number = tier }, mover, drag);
        Watch(mover, bakers, landing: CastAssets.Sound("thud"));
        // The last two values are the originals that the Return methods go back to after
        // CakeController has changed them.
        return new CakeEntity(cake, slot, drag, tiers[tier].Parent!.AddChild("Plate", plate), tier, slot.Order);
    }

    /// <summary>
    /// Candles and flames are children of the small tier's picture, so they travel with it to the
    /// plate and back.
    /// </summary>
    private static List<SceneNode> AddCandles(SceneNode smallTier)
    {
        smallTier.AddSprite(_assets.Picture("candles"), at: (0, 0.56f), CandleOrder);
        return [.. _wicks.Select(wick => smallTier.AddSprite(_assets.Picture("flame"), wick, CandleOrder).Node)];
    }

    private static MoveCreamToCakeAnimationController[] AddRound(
        SceneNode[] tiers, int round, ItemSpawnController spawner, Actor[] bakers)
    {
        // All three creams have to exist before the loop, as each one is given the drag systems of
        // the other two.
        MoveCreamToCakeAnimationController[] creams = [.. tiers.Select((_, tier) => AddCream(tiers, round, tier, spawner))];
        foreach (var cream in creams)
        {
            cream.anotherCreamSystems = [.. creams.Except([cream]).Select(other => other.Node.Require<DragAndDropSystem>())];
            Watch(cream, bakers, landing: _assets.Sound("squish"));
        }

        return creams;
    }

    private static MoveCreamToCakeAnimationController AddCream(
        SceneNode[] tiers, int round, int tier, ItemSpawnController spawner)
    {
        // The small tier's cream in round 1, for example, gets 10 + 1 * 3 + 2 = 15, and so does
        // its slot.
        var number = FirstCreamNumber + round * tiers.Length + tier;
        // Each cream has a parent of its own beside the tiers, because JoinCake moves that parent,
        // not the cream itself, under the tier.
        var cream = AddCreamPicture(tiers[tier].Parent!.AddChild("Cream"), round, tier);
        cream.Node.Active = false;

        // The slots are the trimmings of the finished cake until the intro has taken them off, and outlines after that.
        var slot = AddCreamPicture(tiers[tier], round, tier);
        var outline = Outline(slot.Picture!);
        spawner.NewItemsSpawnedEvent += () => slot.Picture = outline;

        // The areas overlap, but a held cream's slot is raised above the others and so takes the drop.
        var area = Collider.Box(Math.Max(3.4f, slot.Bounds.Width), 2.4f);
        slot.Node.MakeDropSlot(new NumberDragCondition { number = number }, area);

        // A cream for the big tier lifts both tiers above it, one for the middle tier lifts the
        // small one, and one for the small tier lifts none.
        var mover = new MoveCreamToCakeAnimationController
        {
            slot = slot,
            cakeParent = tiers[tier],
            cakes = [.. tiers[(tier + 1)..]],
        };
        var drag = new DragAndDropSystem { customClickFlow = true, rememberFirstPosition = false };
        spawner.items.Add(cream.MakeDragItem(new NumberDragCondition { number = number }, mover, drag));
        return mover;
    }

    private static Sprite AddCreamPicture(SceneNode parent, int round, int tier) =>
        parent.AddSprite(_assets.Picture(_rounds[round][tier].Name), at: (0, _rounds[round][tier].Y), Order(tier) + 1 + round);

    /// <summary>
    /// Gives -20, -15 and -10. A tier's creams take the next three orders, so the highest is -7,
    /// still below the candles at -1.
    /// </summary>
    private static int Order(int tier) => BigTierOrder + tier * OrdersPerTier;

    private static Picture Outline(Picture picture) => picture.Outlined(Palette.Ink, width: 7, fill: Colour.White, dashed: true);

    private static void Watch(MoveAnimationControllerBase mover, Actor[] bakers, Sound landing)
    {
        mover.Refused += () => Dice.Pick(bakers).ShakeHead();
        mover.Placed += () =>
        {
            landing.PlaySound();
            mover.Node.Bounce();
            Effects.Sparkles().PlayAt(mover.Node.Position);
            Array.ForEach(bakers, baker => baker.Cheer());
        };
    }

    private static void BlowOut(Vec candles, Actor[] bakers)
    {
        _assets.Sound("blow-out").PlaySound();
        Effects.Puff().PlayAt(candles);
        Array.ForEach(bakers, baker => baker.Greet());
    }

    private static void Celebrate(Vec candles, Actor[] bakers)
    {
        Effects.Sparkles().PlayAt(candles);
        foreach (var baker in bakers)
        {
            baker.Dance();
            Effects.Confetti().PlayAt(baker.Node.Position + (0, 5));
        }
    }
}
