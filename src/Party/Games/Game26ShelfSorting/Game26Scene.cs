/*
 * Builds the garden, where every friend and toy exists twice: as an item that waits below the
 * screen and is dragged from the shelf, and as a hidden piece already standing at its home.
 * AddFriend and AddToy make both, link them through the Item26Move, and register the piece for the
 * finale. The controller comes first because the pieces refer to it, and the mascot comes last and
 * is tied to the game only by events.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game26ShelfSorting;

/// <summary>A garden with a playhouse on the left and a toy castle on the right. A table hides behind the shelf.</summary>
public static class Game26Scene
{
    /// <summary>
    /// From back to front: the mascot peeps out from behind the castle, outlines lie under the
    /// shadows and pieces that come to cover them, and dragged items pass over everything, the
    /// shelf included. The table shares the castle's order and is hidden by the shelf until that
    /// sinks.
    /// </summary>
    private const int PelkoOrder = 0, CastleOrder = 1, TableOrder = 1, OutlineOrder = 2, ShadowOrder = 3, ToyOrder = 4;
    private const int FriendOrder = 5, FrontOrder = 6, ShelfOrder = 7, ItemOrder = 8;
    private const float FriendScale = 0.52f, FriendOnShelf = 0.46f;

    /// <summary>From a character's feet to its middle, at scale 1.</summary>
    private const float Waist = 2.45f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game26ShelfSorting");
    /// <summary>
    /// All items start here, below the view, and rise from it to their slots.
    /// </summary>
    private static readonly Vec _waitingPlace = (0, -8);

    /// <summary>The room that a toy has in the castle, in pixels.</summary>
    private static readonly Vec _niche = (210, 176);
    /// <summary>
    /// Lowers the root by the height of the waist, so that the node's origin lies at the
    /// character's middle instead of its feet. Friends can then be placed and dragged by their
    /// middle, as toys are.
    /// </summary>
    private static readonly RigClip _centred = new RigClip(1).MoveY("root", (0, -Waist * Camera.PixelsPerUnit));

    /// <summary>
    /// Home and Finale are both positions of the feet.
    /// </summary>
    private static readonly (Character Who, Vec Home, Vec Finale)[] _friends =
    [
        (Character.Velka, (-5.55f, -0.72f), (-6.05f, -4.7f)),
        (Character.Marisk, (-2.95f, -0.72f), (-4.05f, -4.5f)),
        (Character.Tobrin, (-5.55f, -3.88f), (3.9f, -4.5f)),
        (Character.Gorvo, (-2.95f, -3.88f), (5.95f, -4.7f)),
    ];

    /// <summary>
    /// Kind decides how a toy moves when it greets, whether it has a shadow, and what it does on
    /// arrival.
    /// </summary>
    private static readonly Toy[] _toys =
    [
        new(_assets.Picture("balloon"), TypeToys.balloon, CastAssets.Sound("wobble"), Home: (2.92f, 1.12f), Finale: (0, 1.6f)),
        new(CastAssets.Prop("present"), TypeToys.Box, CastAssets.Sound("box-open"), Home: (5.52f, 1.1f), Finale: (0.05f, -4.4f)),
        new(CastAssets.Prop("cake"), TypeToys.Cake, CastAssets.Sound("sparkle"), Home: (2.92f, -1), Finale: (0, -1.22f)),
        new(CastAssets.Prop("drum"), TypeToys.Box, _assets.Sound("drum-roll"), Home: (5.52f, -1), Finale: (1.95f, -4.3f)),
        new(CastAssets.Prop("toy-car"), TypeToys.Car, CastAssets.Sound("horn"), Home: (2.92f, -3.3f), Finale: (-2, -4.55f)),
        new(CastAssets.Prop("ball"), TypeToys.Ball, CastAssets.Sound("boing"), Home: (5.52f, -3.1f), Finale: (2.92f, 1.1f)),
    ];

    public static GameEntry Entry { get; } = new(26, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("castle"), order: CastleOrder);
        var table = scene.AddSprite(_assets.Picture("table"), at: (0, -3.45f), TableOrder).Node;

        // The four slots are 2.5 units apart around y = 0, so from 3.75 down to -3.75. The left
        // side is listed first, as FindRightSlot expects.
        var game = scene.AddChildWith(new Game26Controller
        {
            gameSounds = GameSoundsStowset.WithTune("bouncy"),
            shelf = scene.AddSprite(_assets.Picture("shelf"), at: (0, 1), ShelfOrder).Node,
            slots = scene.AddRow("Slots", count: 4, centre: Vec.Zero, step: (0, -2.5f)),
            sides = [AddSide(scene, TypeDrag.Left, x: -4.2f), AddSide(scene, TypeDrag.Right, x: 4.2f)],
            rightSound = CastAssets.Sound("right"),
            shelfSound = CastAssets.Sound("round-done"),
            partySound = CastAssets.Sound("cheer"),
        });
        // AddFriend also adds to finalItems, so the friends set off before the toys in the finale.
        game.items.AddRange(_friends.Select(friend => AddFriend(scene, friend.Who, friend.Home, friend.Finale, game)));
        game.items.AddRange(_toys.Select(toy => AddToy(scene, toy, game)));
        // The placed cake is tied to the table, so that it moves with it. Single throws unless
        // there is exactly one cake among the items.
        game.items.Single(item => item.toys == TypeToys.Cake).target.Add(new CakeParent { parent = table });
        game.PartyStarted += () => Effects.Confetti().PlayAt(table.Position + (0, 2));
        AddPelko(scene, game);
    }

    private static SceneNode AddSide(SceneNode scene, TypeDrag type, float x)
    {
        var side = scene.AddChild($"{type} side", at: (x, -1));
        // A side reaches 2.8 units either way from x = 4.2, so from 1.4 to 7, and its mirror image
        // does the same on the left. The strip around the shelf belongs to neither.
        side.Add(Collider.Box(5.6f, 6));
        return side.Add(new SideController { type = type }).Node;
    }

    private static void AddPelko(SceneNode scene, Game26Controller game)
    {
        // Registers clips under the names that Animation26Controller plays for a party and a right
        // answer.
        var who = Character.Pelko.With("fun", CastClips.Joy).With("right", CastClips.Hello);
        var node = scene.AddCharacter(who, at: (4.22f, 1.85f), PelkoOrder, scale: 0.62f).Without("shadow").Node;
        var pelko = node.Add(new Animation26Controller
        {
            collider2d = node.Add(Collider.Box(4.2f, 4.2f, centre: (0, 2.9f))),
            funSound = who.Voice.Laugh,
            rightSounds = [who.Voice.Joy, who.Voice.Laugh],
            wrongSound = who.Voice.Wrong,
            tapSound = who.Voice.Tap,
        });
        node.Add(new ClickCollider { _clickHandler = pelko.TapAnimation });
        // RightAnimation is silent by itself; RightSound adds a delayed voice to it.
        game.Placed += pelko.RightAnimation;
        game.Placed += pelko.RightSound;
        game.Refused += pelko.WrongAnimation;
        game.PartyStarted += pelko.FunAnimation;
    }

    /// <summary>
    /// Returns the item for the shelf. The friend at home is a second rig, inactive at first, and
    /// carries the FinalMoveItem.
    /// </summary>
    private static Item26Move AddFriend(SceneNode scene, Character who, Vec home, Vec finale, Game26Controller game)
    {
        var friend = scene.AddCharacter(who.With("action", CastClips.Dance), home, FriendOrder, FriendScale).Without("hat");
        friend.Node.Active = false;

        // Half a second into the dance, the empty hat slot gets the party hat.
        var hat = new CharacterAnimationsDelayed
        {
            skeleton = friend,
            waitTime = 0.5f,
            slotName = ["hat"],
            attachmentName = ["party"],
        };
        // Twice the waist is the top of the head. ToWorld applies the friend's scale, so 4.9
        // becomes about 2.55 units above the feet.
        hat.Changed += () => Effects.Sparkles().PlayAt(friend.Node.ToWorld((0, 2 * Waist)));
        var piece = friend.Node.Add(new FinalMoveItem
        {
            game26Controller = game,
            target = scene.AddChild("Finale place", finale),
            type = FinalType.Animal,
            toys = TypeToys.Default,
            skeleton = friend,
            hello = who.Voice.Hello,
            fun = who.Voice.Joy,
            _characterAnimationsDelayed = friend.Node.Add(hat),
        });
        game.finalItems.Add(piece);

        var item = scene.AddCharacter(who.With("centred", _centred), _waitingPlace, ItemOrder, FriendOnShelf);
        item.Without("hat", "shadow").Play("centred", track: 1);
        // The dragged rig is centred on its middle, so its target must be the middle of the friend
        // at home: 2.45 * 0.52 is about 1.27 above the feet.
        var middle = new SceneNode("Home") { LocalPosition = home + (0, Waist * FriendScale), LocalScale = Vec.All(FriendScale) };
        var outline = AddOutline(scene, _assets.Picture($"place-{who.Name}"), home, FriendScale);

        var mover = MakeItem(item.Node, scene.AddChild(middle), outline, game);
        (mover.itemType, mover.toys, mover.skeleton, mover.final) = (TypeDrag.Left, TypeToys.Default, friend, piece);
        return mover;
    }

    private static Item26Move AddToy(SceneNode scene, Toy toy, Game26Controller game)
    {
        var picture = toy.Picture;
        // The smaller ratio lets the whole picture fit the niche without distortion: one of 420 by
        // 176 pixels gets min(0.5, 1) = 0.5.
        var scale = Math.Min(_niche.X / picture.Size.X, _niche.Y / picture.Size.Y);
        var placed = scene.AddSprite(picture, toy.Home, ToyOrder, scale);
        // The balloon floats, so it has no shadow here or in the finale.
        var shadow = toy.Kind == TypeToys.balloon ? null : AddShadow();
        placed.Node.Active = false;
        shadow?.Active = false;

        // The sprite has no picture and only carries an order. A Default piece copies it on
        // arrival, which brings the toy in front of the friends. The cake is of type Toys and
        // keeps its own order.
        var place = scene.AddChild("Finale place", toy.Finale).Add(new Sprite { Order = FrontOrder }).Node;
        var piece = placed.Node.Add(new FinalMoveItem
        {
            game26Controller = game,
            target = place,
            shadow = shadow,
            type = toy.Kind == TypeToys.Cake ? FinalType.Toys : FinalType.Default,
            toys = toy.Kind,
            hello = toy.Hello,
        });
        // Move hid the old shadow, so a new one is made at the finale place. This handler is added
        // before CheckToys, so the shadow is measured while the toy is still at rest.
        if (shadow is not null) piece.Arrived += () => AddShadow();
        piece.Arrived += piece.CheckToys;
        game.finalItems.Add(piece);

        // On the shelf a toy is a fifth larger than in its niche.
        var item = scene.AddSprite(picture, _waitingPlace, ItemOrder, scale * 1.2f);
        var mover = MakeItem(item.Node, placed.Node, AddOutline(scene, picture, toy.Home, scale), game);
        (mover.itemType, mover.toys, mover.shadow) = (TypeDrag.Right, toy.Kind, shadow);
        return mover;

        // Reads the bounds at the moment of the call, so the shadow falls near the bottom edge of
        // wherever the toy is then.
        SceneNode AddShadow() => scene.AddShadow(placed.Bounds.At((0.5f, 0.04f)), width: 1.6f, ShadowOrder).Node;
    }

    private static Sprite AddOutline(SceneNode scene, Picture picture, Vec at, float scale) =>
        scene.AddSprite(picture.Silhouette(Colour.White.WithAlpha(0.75f)), at, OutlineOrder, scale);

    private static Item26Move MakeItem(SceneNode item, SceneNode target, Sprite outline, Game26Controller game)
    {
        // Dividing by the scale cancels it, so each item can be gripped over the same 2.9 by 2.6
        // units. For a friend at 0.46 the local size is about 6.3 by 5.65.
        item.Add(new Collider { Size = new Vec(2.9f, 2.6f) / item.LocalScale.X });
        item.Add(new Drag26Controller());
        return item.Add(new Item26Move
        {
            gameController = game,
            target = target,
            outline = outline,
            back = CastAssets.Sound("pop"),
            wrong = CastAssets.Sound("wrong"),
        });
    }

    private sealed record Toy(Picture Picture, TypeToys Kind, Sound Hello, Vec Home, Vec Finale);
}
