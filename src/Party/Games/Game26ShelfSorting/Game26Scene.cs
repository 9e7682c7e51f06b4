using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game26ShelfSorting;

/// <summary>A playroom with a playhouse on the left and a toy stall on the right. A table hides behind the shelf.</summary>
public static class Game26Scene
{
    private const int TableOrder = 0, OutlineOrder = 1, ShadowOrder = 2, ToyOrder = 3, FriendOrder = 4, FrontOrder = 5;
    private const int PelkoOrder = 6, ShelfOrder = 7, ItemOrder = 8;
    private const float FriendScale = 0.47f, FriendOnShelf = 0.43f;

    /// <summary>From a character's feet to its middle, at scale 1.</summary>
    private const float Waist = 2.45f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game26ShelfSorting");
    private static readonly Vec _waitingPlace = (0, -8);
    private static readonly RigClip _centred = new RigClip(1).MoveY("root", (0, -Waist * Camera.PixelsPerUnit));

    private static readonly (Character Who, Vec Home, Vec Finale)[] _friends =
    [
        (Character.Velka, (-5.5f, 0), (-4.6f, -4.1f)),
        (Character.Marisk, (-2.9f, 0), (-2.5f, -4)),
        (Character.Tobrin, (-5.5f, -3), (2.5f, -4.2f)),
        (Character.Gorvo, (-2.9f, -3), (4.3f, -4.6f)),
    ];

    private static readonly Toy[] _toys =
    [
        new("balloon", TypeToys.balloon, CastAssets.Sound("wobble"), Home: (2.9f, 2), Finale: (1.2f, 0.2f), Size: 215),
        new("present", TypeToys.Box, CastAssets.Sound("box-open"), Home: (5.5f, 1.88f), Finale: (1, -4.4f)),
        new("cake", TypeToys.Cake, CastAssets.Sound("sparkle"), Home: (2.9f, -0.22f), Finale: (0, -1.72f)),
        new("drum", TypeToys.Box, _assets.Sound("drum-roll"), Home: (5.5f, -0.22f), Finale: (-0.95f, -4.4f)),
        new("toy-car", TypeToys.Car, CastAssets.Sound("horn"), Home: (2.9f, -2.55f), Finale: (-3.5f, -4.65f)),
        new("ball", TypeToys.Ball, CastAssets.Sound("boing"), Home: (5.5f, -2.3f), Finale: (-6.2f, -4.3f)),
    ];

    public static GameEntry Entry { get; } = new(26, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);
        var table = scene.AddSprite(_assets.Picture("table"), at: (0, -3.9f), TableOrder).Node;

        var game = scene.AddChildWith(new Game26Controller
        {
            gameSounds = GameSoundsStowset.WithTune("bouncy"),
            shelf = scene.AddSprite(_assets.Picture("shelf"), at: (0, 1), ShelfOrder).Node,
            slots = scene.AddRow("Slots", count: 4, centre: Vec.Zero, step: (0, -2.34f)),
            sides = [AddSide(scene, TypeDrag.Left, x: -4.2f), AddSide(scene, TypeDrag.Right, x: 4.2f)],
            rightSound = CastAssets.Sound("right"),
            shelfSound = CastAssets.Sound("round-done"),
            partySound = CastAssets.Sound("cheer"),
        });
        game.items.AddRange(_friends.Select(friend => AddFriend(scene, friend.Who, friend.Home, friend.Finale, game)));
        game.items.AddRange(_toys.Select(toy => AddToy(scene, toy, game)));
        game.items.Single(item => item.toys == TypeToys.Cake).target.Add(new CakeParent { parent = table });
        game.PartyStarted += () => Effects.Confetti().PlayAt(table.Position + (0, 2));
        AddPelko(scene, game);
    }

    private static SceneNode AddSide(SceneNode scene, TypeDrag type, float x)
    {
        var side = scene.AddChild($"{type} side", at: (x, -0.2f));
        side.Add(Collider.Box(5.6f, 6));
        return side.Add(new SideController { type = type }).Node;
    }

    private static void AddPelko(SceneNode scene, Game26Controller game)
    {
        var who = Character.Pelko.With("fun", CastClips.Joy).With("right", CastClips.Hello);
        var node = scene.AddCharacter(who, at: (6.15f, -5.25f), PelkoOrder, scale: 0.42f).Node;
        var pelko = node.Add(new Animation26Controller
        {
            collider2d = node.Add(Collider.Box(4.2f, 4.8f, centre: (0, 2.4f))),
            funSound = who.Voice.Laugh,
            rightSounds = [who.Voice.Joy, who.Voice.Laugh],
            wrongSound = who.Voice.Wrong,
            tapSound = who.Voice.Tap,
        });
        node.Add(new ClickCollider { _clickHandler = pelko.TapAnimation });
        game.Placed += pelko.RightAnimation;
        game.Placed += pelko.RightSound;
        game.Refused += pelko.WrongAnimation;
        game.PartyStarted += pelko.FunAnimation;
    }

    private static Item26Move AddFriend(SceneNode scene, Character who, Vec home, Vec finale, Game26Controller game)
    {
        var friend = scene.AddCharacter(who.With("action", CastClips.Dance), home, FriendOrder, FriendScale).Without("hat");
        friend.Node.Active = false;

        var hat = new CharacterAnimationsDelayed
        {
            skeleton = friend,
            waitTime = 0.5f,
            slotName = ["hat"],
            attachmentName = ["party"],
        };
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
        var middle = new SceneNode("Home") { LocalPosition = home + (0, Waist * FriendScale), LocalScale = Vec.All(FriendScale) };
        var outline = scene.AddSprite(_assets.Picture($"place-{who.Name}"), home, OutlineOrder, FriendScale);

        var mover = MakeItem(item.Node, scene.AddChild(middle), outline, game);
        (mover.itemType, mover.toys, mover.skeleton, mover.final) = (TypeDrag.Left, TypeToys.Default, friend, piece);
        return mover;
    }

    private static Item26Move AddToy(SceneNode scene, Toy toy, Game26Controller game)
    {
        var picture = CastAssets.Prop(toy.Prop);
        var scale = toy.Size / Math.Max(picture.Size.X, picture.Size.Y);
        var placed = scene.AddSprite(picture, toy.Home, ToyOrder, scale);
        var shadow = toy.Kind == TypeToys.balloon ? null : AddShadow();
        placed.Node.Active = false;
        shadow?.Active = false;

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
        if (shadow is not null) piece.Arrived += () => AddShadow();
        piece.Arrived += piece.CheckToys;
        game.finalItems.Add(piece);

        var item = scene.AddSprite(picture, _waitingPlace, ItemOrder, scale * 1.1f);
        var mover = MakeItem(item.Node, placed.Node, scene.AddSprite(picture, toy.Home, OutlineOrder, scale), game);
        (mover.itemType, mover.toys, mover.shadow) = (TypeDrag.Right, toy.Kind, shadow);
        return mover;

        SceneNode AddShadow() => scene.AddShadow(placed.Bounds.At((0.5f, 0.04f)), width: 1.6f, ShadowOrder).Node;
    }

    private static Item26Move MakeItem(SceneNode item, SceneNode target, Sprite outline, Game26Controller game)
    {
        outline.Colour = Palette.Ink.WithAlpha(0.2f);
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

    /// <param name="Size">Its long side, in pixels.</param>
    private sealed record Toy(string Prop, TypeToys Kind, Sound Hello, Vec Home, Vec Finale, float Size = 180);
}
