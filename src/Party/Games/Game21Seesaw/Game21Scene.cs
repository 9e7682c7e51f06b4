/*
 * Builds the playground and connects its parts. The seats are children of the plank, so whatever
 * sits on them tilts with it, and the choices wait in the wings until the shelf fetches them.
 * Build makes the seesaw and the wings first, because Game21Controller takes them as it is
 * created. The controller's events then drive Pelko, the sparkles and the final ride.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game21Seesaw;

/// <summary>A playground. Pelko watches from the tree house, and at the end two friends have a ride on the seesaw.</summary>
public static class Game21Scene
{
    private const int ShadowOrder = 0, StandOrder = 1, PlankOrder = 2, PelkoOrder = 3, SeatShadowOrder = 4, ShelfOrder = 5;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game21Seesaw");
    /// <summary>
    /// The plank and its stand are both placed here, and the seesaw's shadow takes its x from it,
    /// so they move together if this changes.
    /// </summary>
    private static readonly Vec _axle = (-1.7f, -2.6f);

    // A round has one kind of thing, so that size alone is the answer.
    private static readonly (string Thing, Weight OnTheLeft)[] _rounds =
        [("whale", Weight.Large), ("bucket", Weight.Medium), ("robot", Weight.Small), ("pumpkin", Weight.Large)];

    public static GameEntry Entry { get; } = new(21, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("stand"), _axle, StandOrder);

        var playArea = scene.AddChild("Play area");
        var plank = playArea.AddSprite(_assets.Picture("plank"), _axle, PlankOrder).Node;
        var pelko = scene.AddActor(Character.Pelko, at: (-2.05f, 0.42f), PelkoOrder, scale: 0.6f).WithTouchableSize();
        var (leftSeat, rightSeat) = (plank.AddChild("Left seat", (-3.4f, 0.5f)), plank.AddChild("Right seat", (3.4f, 0.5f)));
        // In the plank's own coordinates the trigger covers x from 1.7 to 4.7 and y from -0.1 to
        // 3.5. It thus holds the right seat at (3.4, 0.5) and tilts with it.
        plank.Add(new Collider { Size = (3, 3.6f), Centre = (3.2f, 1.7f), IsTrigger = true, Order = ShadowOrder });
        var seesaw = plank.Add(new Game21SwingsController
        {
            _items = [.. _rounds.Select(round => AddItem(leftSeat, round.Thing, round.OnTheLeft))],
            _rightPlace = rightSeat,
            _shadow = scene.AddSprite(_assets.Picture("seesaw-shadow"), at: (_axle.X, -4.22f), ShadowOrder).Node,
            _objectAppear = CastAssets.Sound("appear"),
            _rotateSwings = _assets.Sound("creak"),
        });

        var shelf = new Game21ShelfController
        {
            _objectAppear = CastAssets.Sound("pop"),
            _objectMove = CastAssets.Sound("hop"),
            _objectDisappear = CastAssets.Sound("pop"),
        };
        // Lies 2.5 beyond the right edge, and is the home to which each choice returns when it
        // vanishes.
        var wings = playArea.AddOnEdge("Wings", edge: (1, 0.5f), offset: (2.5f, -1));
        // The seesaw's items and these four lists both follow the order of _rounds, so a round's
        // left item and its choices show the same thing. A further round needs a new list here and
        // a higher Iterations in the controller.
        var game = playArea.Add(new Game21Controller
        {
            gameSounds = GameSoundsStowset.WithTune("waltz"),
            _itemListIteration1 = AddChoices(wings, _rounds[0].Thing),
            _itemListIteration2 = AddChoices(wings, _rounds[1].Thing),
            _itemListIteration3 = AddChoices(wings, _rounds[2].Thing),
            _itemListIteration4 = AddChoices(wings, _rounds[3].Thing),
            _shelfController = playArea.AddEdgeShelf(shelf, _assets.Picture("shelf"), outwards: (1, 0), ShelfOrder),
            _swingsController = seesaw,
            _itemRight = _assets.Sound("balanced"),
            _itemWrong = CastAssets.Sound("wrong"),
            _itemDisappear = CastAssets.Sound("disappear"),
        });

        game.RoundStarted += () => pelko.Greet();
        game.Refused += () => pelko.ShakeHead();
        game.Balanced += () =>
        {
            pelko.Cheer();
            Effects.Sparkles().PlayAt(leftSeat.Position + (0, 2));
            Effects.Sparkles().PlayAt(rightSeat.Position + (0, 2));
        };
        game.Won += () =>
        {
            CastAssets.Sound("cheer").PlaySound();
            pelko.Dance();
            AddRider(leftSeat, Character.Velka);
            AddRider(rightSeat, Character.Tobrin);
            // Rock never finishes, so it is started and left running; from then on it owns the
            // plank's angle.
            seesaw.Run(seesaw.Rock);
        };
    }

    private static List<Game21Item> AddChoices(SceneNode wings, string thing)
    {
        // One item of each weight makes three choices with a single right answer. Three is also
        // the count by which the shelf recognises a new round.
        List<Game21Item> choices = [.. Enum.GetValues<Weight>().Select(weight => AddItem(wings, thing, weight))];
        foreach (var item in choices)
        {
            var size = item.SpriteDrawer.Bounds.Size;
            // The box is 3 wide for every weight and reaches 0.3 beyond the picture at top and
            // bottom, so that small items are easier to grab.
            item.Node.Add(Collider.Box(3, size.Y + 0.6f, centre: item.CentrItem.LocalPosition));
        }

        return choices;
    }

    private static Game21Item AddItem(SceneNode home, string thing, Weight weight)
    {
        // The scale goes on the picture and not on the item's node, so that items of every weight
        // rest at a node scale of 1, the value that GoHome and Appear bring back. A picture 2 high
        // comes out at 0.96, 1.44 or 2.
        var scale = weight switch { Weight.Small => 0.48f, Weight.Medium => 0.72f, _ => 1 };
        var node = home.AddChild($"{weight} {thing}");
        var picture = node.AddSprite(_assets.Picture(thing), order: Game21Controller.ItemOrder, scale: scale);
        // Measured after scaling, so that shadow and centre fit what is seen: an item 0.96 high
        // has its centre at 0.48.
        var size = picture.Bounds.Size;
        return node.Add(new Game21Item
        {
            _weightItem = weight,
            _spriteDrawer = picture,
            _shadow = node.AddShadow(at: (0, -0.04f), width: size.X * 0.8f, SeatShadowOrder),
            _centrItem = node.AddChild("Centre", at: (0, size.Y / 2)),
            _homePosition = home,
        });
    }

    private static void AddRider(SceneNode seat, Character who)
    {
        // Added under the seat, so that the rider goes up and down with the plank.
        seat.AddCharacter(who, order: Game21Controller.ItemOrder, scale: 0.66f).Without("shadow").PlayThenLoop("appear", "dance");
        Effects.Confetti().PlayAt(seat.Position + (0, 1.5f));
    }
}
