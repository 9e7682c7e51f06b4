/*
 * Builds the room for the colour-sorting game and registers it through Entry, whose Build callback
 * fills a scene. Build makes one shelf per row of _shelves, and AddShelf in turn makes its items,
 * each stamped with the shelf's colour. Everything is then handed to a Game29Controller, which is
 * told the shelves and three places to put them. After that control comes back only through its
 * events: a placed item brings sparkles and a cheer, and a sorted round runs Celebrate.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game29ColourCupboard;

/// <summary>A dressing room with a big open cupboard, and a friend at each of its doors.</summary>
public static class Game29Scene
{
    /// <summary>
    /// This gives 10 - 1 = 9, one step under a resting item, so the shadow stays beneath the thing
    /// that casts it.
    /// </summary>
    private const int ShadowOrder = Game29Item.RestingOrder - 1;
    private const float ItemSpacing = 2.26f, ShelfSpacing = 2.78f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game29ColourCupboard");

    /// <summary>
    /// Each thing is joined to its colour to form a picture name, such as "blue-cap", so a new
    /// entry needs a picture of that name.
    /// </summary>
    private static readonly (ColorOfItem Colour, string[] Things)[] _shelves =
    [
        (ColorOfItem.Blue, ["cap", "umbrella", "trousers", "whale"]),
        (ColorOfItem.Purple, ["dress", "handbag", "butterfly", "grapes"]),
        (ColorOfItem.Brown, ["teddy", "boot", "hat", "suitcase"]),
        (ColorOfItem.Red, ["shirt", "mitten", "apple", "car"]),
        (ColorOfItem.Green, ["frog", "sock", "dinosaur", "pear"]),
        (ColorOfItem.Yellow, ["crown", "duck", "banana", "raincoat"]),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below _assets, which it passes
    /// on.
    /// </summary>
    public static GameEntry Entry { get; } = new(29, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        Actor[] friends =
        [
            scene.AddActor(Character.Marisk, at: (-6.05f, -5.1f), scale: 0.62f),
            scene.AddActor(Character.Lumsa, at: (6.05f, -5.1f), scale: 0.62f),
        ];

        var playArea = scene.AddChild("Play area");
        var game = playArea.Add(new Game29Controller
        {
            gameSounds = GameSoundsStowset.WithTune("waltz"),
            _listOfShelves = [.. _shelves.Select(shelf => AddShelf(playArea, shelf.Colour, shelf.Things))],
            _listOfShelfPositionInCupboard = scene.AddRow("Places", count: 3, centre: (0, -0.28f), step: (0, -ShelfSpacing)),
            _itemWrong = CastAssets.Sound("wrong"),
            _swapSound = _assets.Sound("swap"),
            _final = CastAssets.Sound("round-done"),
        });
        game.ItemPlaced += item => Effects.Sparkles().PlayAt(item.Node.Position);
        // The left friend is at index 0 and answers for x below zero; an item at exactly zero goes
        // to the right one.
        game.ItemPlaced += item => friends[item.Node.Position.X < 0 ? 0 : 1].Cheer();
        game.RoundSorted += (items, isLast) => Celebrate(items, friends, isLast);
    }

    /// <summary>It waits far below the view until its round.</summary>
    private static Game29Shelf AddShelf(SceneNode playArea, ColorOfItem colour, string[] things)
    {
        var name = colour.ToString().ToLowerInvariant();
        // The colour's number sets the height, so shelves whose numbers differ by one wait 2.78
        // apart and their 2.64 high trigger areas do not overlap.
        var shelf = playArea.AddChild($"{colour} shelf", at: (0, -30 - ShelfSpacing * (int)colour));
        var anchor = shelf.AddSprite(_assets.Picture($"shelf-{name}")).Node;
        anchor.Add(new Collider { Size = (9.6f, 2.64f), IsTrigger = true });
        return shelf.Add(new Game29Shelf
        {
            _shelfAnchor = anchor.Add(new Game29ShelfAnchor { _colorOfShelf = colour }),
            _listOfItems = [.. things.Select((thing, place) => AddItem(shelf, $"{name}-{thing}", colour, place))],
            _audioSource = shelf.Add(new Speaker { Channel = SoundChannel.Sounds }),
            _appearItem = CastAssets.Sound("pop"),
            _disappearItem = _assets.Sound("plop"),
        });
    }

    private static Game29Item AddItem(SceneNode shelf, string picture, ColorOfItem colour, int place)
    {
        // Subtracting 1.5 centres four items: places 0 to 3 give x = -3.39, -1.13, 1.13 and 3.39.
        // Another count would sit off centre.
        var x = (place - 1.5f) * ItemSpacing;
        var item = shelf.AddSprite(_assets.Picture(picture), at: (x, 0.02f), Game29Item.RestingOrder).Node;

        // Low enough to touch only one shelf's area whenever it is near enough to snap.
        item.Add(Collider.Box(2.2f, 1.8f));
        var shadow = item.AddShadow(at: (0, -0.86f), width: 1.5f, ShadowOrder);
        return item.Add(new Game29Item { _colorOfItem = colour, _shadow = shadow.Node });
    }

    /// <summary>A wave of hops runs through the cupboard, and after the last round it does not stop.</summary>
    private static void Celebrate(List<Game29Item> items, Actor[] friends, bool isLast)
    {
        foreach (var friend in friends)
        {
            if (isLast) friend.Dance();
            else friend.Cheer();
        }

        Effects.Confetti().PlayAt((-4, 1));
        Effects.Confetti().PlayAt((4, 1));
        foreach (var item in items.Select(item => item.Node))
        {
            // The delay grows from left to right: x = -3.39 starts after about 0.06 seconds and x
            // = 3.39 after about 0.34. Left of -4.8 it would turn negative.
            var delay = 0.2f + item.Position.X / 24;
            var hop = item.JumpTo(item.Position, height: 0.4f, seconds: 0.4f).With(Ease.Linear).After(delay);
            if (isLast) hop.Forever();
        }
    }
}
