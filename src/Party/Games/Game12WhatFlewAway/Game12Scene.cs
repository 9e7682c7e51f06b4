/*
 * Builds the magician's tent and joins the controller that runs the rounds to the magician who
 * reacts to them. Build sets up the stage and the cast, then the finale markers and the items, and
 * hands the markers, the items and two rows of places to the controller. Last it links the
 * controller's events to the magician's methods, the one way in which the game's progress reaches
 * him.
 */
using Game11;
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game12;

/// <summary>A magician's tent. Pelko spirits things off the table, and they come down again on three trapezes.</summary>
public static class Game12Scene
{
    /// <summary>
    /// The rabbit is drawn between the back and the front of his hat, which makes him sit inside
    /// it. Items come last, so they pass in front of the cast.
    /// </summary>
    private const int TableOrder = 0, HatBackOrder = 1, CastOrder = 2, HatFrontOrder = 3, ShadowOrder = 4, ItemOrder = 5;
    /// <summary>
    /// Serves both as the length of each row and as the number of items of each kind, so one kind
    /// just fills the table: 6 kinds give 18 items.
    /// </summary>
    private const int Places = 3;
    private const float TableY = -1.35f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game12WhatFlewAway");
    private static readonly Character _conjurer = Character.Pelko.With("spell", Magician.Spell);

    /// <summary>
    /// Needs one row for each ItemType: the controller plays a round for each value and fails
    /// without items for it, and a repeated type makes ToDictionary throw.
    /// </summary>
    private static readonly (ItemType Type, string Art, Vec InFinale)[] _kinds =
    [
        (ItemType.Flower, "flower", (-3.7f, TableY)),
        (ItemType.Juice, "juice", (-1.9f, TableY)),
        (ItemType.Cake, "cake", (0, TableY)),
        (ItemType.Number, "number", (1.9f, TableY)),
        (ItemType.Package, "package", (3.7f, TableY)),
        (ItemType.PartyHat, "party-hat", (-5.6f, -0.7f)),
    ];

    public static GameEntry Entry { get; } = new(12, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("table"), at: (0, -2.5f), TableOrder);
        var magician = AddMagician(scene);

        var markers = _kinds.ToDictionary(kind => kind.Type, kind => scene.AddChild($"{kind.Type} marker", kind.InFinale));
        // Only the party hat is turned to its marker's angle; the other kinds take just the
        // position.
        markers[ItemType.PartyHat].Angle = -10;

        var settings = scene.AddChildWith(new TapItemSettings { rightRotateDuration = 0.6f, rightRotateEase = Ease.InOutQuad });
        // Runs only when it is enumerated, and adds nodes to the scene as it does. It is spread
        // into a list once below; a second pass would add a second set of items.
        var things =
            from kind in _kinds
            from number in Enumerable.Range(1, Places)
            select AddItem(scene, kind.Type, $"{kind.Art}-{number}", settings);

        var game = scene.AddChildWith(new Game12Controller
        {
            gameSounds = GameSoundsStowset.WithTune("waltz"),
            items = [.. things],
            tableSpawnPoints = scene.AddRow("Table", Places, centre: (0, TableY), step: (2.9f, 0)),
            itemSpawnPoints = scene.AddRow("Trapezes", Places, centre: (0, 2.8f), step: (3.3f, 0)),
            endGameSpawnPoints = markers,
            delayBetweenSpawn = 0.4f,
            itemSpawnAnimation = scene.AddChildWith(new ItemMoveSpawnAnimation
            {
                moveInStartOffset = (0, 5),
                animDuration = 0.6f,
                ease = Ease.OutBounce,
            }),
        });
        game.FlyingAway += magician.Bewitch;
        game.Found += magician.Praise;
        game.Mistaken += magician.ShakeHeads;
        // The top hat is gone after 0.8 seconds. Even if the party hat is laid out first, it needs
        // 1 second to fly and 0.5 to turn, so the head is bare by then.
        game.FinaleBegan += magician.BeginFinale;
        game.LaidOut += magician.Welcome;
    }

    private static Magician AddMagician(SceneNode scene)
    {
        var pelko = scene.AddActor(_conjurer, at: (-5.8f, -5), CastOrder, scale: 0.8f);
        // The rig's own hat makes way for the top hat, a separate node under the head that the
        // finale can toss away.
        pelko.Rig.Without("hat");
        var topHat = pelko.Rig.NodeAt("head").AddSprite(_assets.Picture("top-hat"), at: (0, 2.06f), scale: 0.9f);
        var wand = pelko.Rig.NodeAt("arm-right").AddSprite(_assets.Picture("wand"), at: (0.49f, -0.82f), scale: 0.85f);
        wand.Node.Angle = -58;

        var hat = scene.AddChild("Rabbit's hat", at: (5.85f, -5.1f));
        hat.AddSprite(_assets.Picture("hat-back"), order: HatBackOrder, scale: 0.85f);
        hat.AddSprite(_assets.Picture("hat-front"), order: HatFrontOrder, scale: 0.85f);
        var rabbit = hat.AddActor(Character.Tobrin, at: (0, 0.55f), CastOrder, scale: 0.55f);
        rabbit.Rig.Without("shadow", "tail");

        // Moves with the wand, which hangs from the arm, so sparkles played at its position follow
        // the swing of the spell.
        var wandTip = wand.Node.AddChild("Tip", at: (0, 1.5f));
        return scene.AddChildWith(new Magician { pelko = pelko, rabbit = rabbit, topHat = topHat.Node, wandTip = wandTip });
    }

    private static TapItem AddItem(SceneNode scene, ItemType type, string art, TapItemSettings settings)
    {
        var node = scene.AddChild(art, TapItem.Parking);
        // Hangs from the root beside the picture, not under it, so that it stays on the table
        // while the picture hops.
        var shadow = node.AddChild("Shadow", at: (0, -1.14f));
        shadow.AddShadow(at: Vec.Zero, width: 1.8f, ShadowOrder);
        // Hidden until an animation scales it to 1, which is the full width given above.
        shadow.LocalScale = Vec.Zero;

        node.Add(Collider.Box(2.8f, 2.9f));
        return node.Add(new TapItem
        {
            itemType = type,
            item = node.AddSprite(_assets.Picture(art), order: ItemOrder).Node,
            shadow = shadow,
            tapItemSettings = settings,
            itemActionSounds = ItemActionSoundsStowset.Usual,
            appearOnTableSound = CastAssets.Sound("appear"),
            disappearOnTableSound = CastAssets.Sound("disappear"),
            dropOnTableSound = _assets.Sound("knock"),
            flyAwaySound = _assets.Sound("fly-away"),
        });
    }
}
