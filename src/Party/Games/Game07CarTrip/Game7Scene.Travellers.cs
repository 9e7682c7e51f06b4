/*
 * Builds the travellers of the car trip and the places they are dragged to. A ticket number ties
 * each figure to its slot, and a boarder switches on the hidden passenger it becomes, so a journey
 * is a chain of separate items. They are therefore built backwards: seat first, then passengers,
 * then the boarders that need them. The car's Arrived event and the drags' DroppedRight event
 * drive the waves and the pale gaps.
 */
using Game6;
using Party.Cast;
using Party.Games.Framework;

namespace Game7;

// A drag item is placed only once, so each traveller has a figure for every leg: to the car, to the shop, to the car, home.
public static partial class Game7Scene
{
    private const float TravellerScale = 0.52f;
    private const float PavementY = -1.6f;
    private const float GapLine = 10, GapFill = 0.9f;

    /// <summary>A figure's origin is its chest, which is where a finger holds it.</summary>
    private static readonly Vec _chest = (0, 1.1f);

    /// <summary>
    /// Both arms finish at the angle they start from, so the loop does not jump.
    /// </summary>
    private static readonly RigClip _steering = new RigClip(2.4f).Turn("arm-right", 62, 70, 62).Turn("arm-left", 30, 36, 30);

    private static readonly Traveller _pelko = new(Character.Pelko, Palette.Teal, SeatX: 2.18f, Mat: "teal", MatX: 6.05f);

    private static readonly Friend[] _friends =
    [
        new(new(Character.Velka, Palette.Yellow, SeatX: 0.48f, Mat: "yellow", MatX: 4.2f),
            WaitsAtX: 3.1f, Wares: "cakes", Buys: new("cake", At: (0, 1.3f), Scale: 0.4f)),
        new(new(Character.Tobrin, Palette.Pink, SeatX: -1.22f, Mat: "pink", MatX: 2.35f),
            WaitsAtX: 4.9f, Wares: "balloons", Buys: new("balloon-blue", At: (1.5f, 3.7f), Scale: 1.3f)),
        new(new(Character.Dorrin, Palette.Purple, SeatX: -2.92f, Mat: "purple", MatX: 0.5f),
            WaitsAtX: 1.3f, Wares: "toys", Buys: new("present-red", At: (0, 1.35f), Scale: 0.7f)),
    ];

    /// <summary>
    /// The order matters: BoundFor multiplies the value to give each goal its own block of numbers.
    /// </summary>
    private enum Goal
    {
        Seat,
        Shop,
        Mat,
    }

    /// <summary>
    /// Pelko skips the shops, so he has only a boarder and a home goer. The stops must already be
    /// in car.scenes, as the first and last are used here.
    /// </summary>
    private static void AddPelko(CarController car, SceneNode arrivals)
    {
        var seat = AddSeat(car, _pelko);
        var mover = AddHomeGoer(car, arrivals, _pelko, seat);
        var driver = AddFigure(mover.Node, Character.Pelko.With("steer", _steering));
        driver.Loop("steer", track: 1);
        (mover.rigraMesh2, mover.pelkoDriver, mover.pelkoIdle) = (driver, driver.Node, mover.rigraMesh.Node);
        // The home goer carries two figures, and the steering one is the first to be seen.
        mover.pelkoIdle.Active = false;
        AddBoarder(car, _pelko, car.scenes[0], feet: (3.9f, PavementY), seat, becomes: mover.Node);
    }

    /// <summary>
    /// The index picks both stops: with 1, the shop stands at stop 3 and its twin at stop 6.
    /// </summary>
    private static void AddFriend(SceneNode scene, CarController car, SceneNode arrivals, Friend friend, int index)
    {
        var traveller = friend.Traveller;
        var shop = AddShop(scene, friend.Wares, CarController.FirstShopStop + index).Node;
        var twin = AddShop(scene, friend.Wares, CarController.FirstTwinStop + index).Node;
        shop.MakeDropSlot(traveller.BoundFor(Goal.Shop), Collider.Box(6.4f, 6.6f, centre: (0, 1.2f)));
        car.shopScenes.Add(new ShopPair(shop, twin));

        var seat = AddSeat(car, traveller);
        var shopper = AddShopper(car, traveller, seat);
        var homeGoer = AddHomeGoer(car, arrivals, traveller, seat);
        AddBoarder(car, traveller, car.scenes[1], feet: (friend.WaitsAtX, PavementY), seat, becomes: shopper.Node);
        // The figure is a child of the twin, so it follows when the car shuffles the shops. Taking
        // off the twin's own height puts the feet at PavementY again.
        var laden = AddBoarder(car, traveller, twin, feet: (1.5f, PavementY - twin.Position.Y), seat, becomes: homeGoer.Node);

        var (prop, at, scale) = friend.Buys;
        // Drawn on both the laden boarder and the passenger it becomes, so the purchase does not
        // vanish on boarding.
        laden.rigraMesh.NodeAt("root").AddSprite(CastAssets.Prop(prop), at, scale: scale);
        homeGoer.rigraMesh.NodeAt("root").AddSprite(CastAssets.Prop(prop), at, scale: scale);
    }

    /// <summary>Each seat reaches over the whole car, so whoever is brought to the car finds their own.</summary>
    private static SceneNode AddSeat(CarController car, Traveller traveller)
    {
        var seat = car.Node.AddChild($"Seat of {traveller.Who.Name}", _chest + (traveller.SeatX, 1.4f));
        // Shifting the box back by SeatX centres it on the car for every seat: Pelko's seat is at
        // 2.18 and his box at -2.18 from it, which is 0.
        var area = Collider.Box(8.6f, 3.4f, centre: (-traveller.SeatX, -0.8f));
        seat.MakeDropSlot(traveller.BoundFor(Goal.Seat), area);
        // Registered so that the car can switch the seats off at the shops and at home.
        car.dragAndDropColliders.Add(area);
        return seat;
    }

    private static MoveInCarAnimationController AddBoarder(
        CarController car, Traveller traveller, SceneNode place, Vec feet, SceneNode seat, SceneNode becomes)
    {
        var item = place.AddChild(traveller.Who.Name, feet + _chest);
        var rig = AddFigure(item, traveller.Who);
        item.AddShadow(-_chest, width: 1.3f, PavementOrder).Node.Add(new RestingShadow());
        var mover = new MoveInCarAnimationController
        {
            car = car,
            rigraMesh = rig,
            targetToEnable = becomes,
            disableSceneNodeAfterRightAction = true,
            correctAnimDuration = 0.6f,
        };
        // The drop area covers the car, so the seat may be far from the finger; an infinite snap
        // distance accepts that.
        var drag = MakeTraveller(item, traveller.BoundFor(Goal.Seat), mover, snapsWithin: float.PositiveInfinity);

        var gap = AddGap(seat, traveller, SeatOrder);
        gap.Alpha = 0;
        // A friend's seat holds two gaps, one for each boarder. Testing the item at every stop
        // shows only the gap of the one waiting there.
        car.Arrived += () => gap.FadeTo(item.IsActive && IsInView(item) ? 1 : 0, 0.5f);
        drag.DroppedRight += () => gap.FadeTo(0, mover.correctAnimDuration);
        // The successor cheers, since the boarder is set to be disabled once placed.
        mover.Placed += () => Rejoice(becomes);
        return mover;
    }

    /// <summary>
    /// Rides from the first boarding to the shop. It names no successor, because the laden boarder
    /// already stands at the twin.
    /// </summary>
    private static MoveInShopAnimationController AddShopper(CarController car, Traveller traveller, SceneNode seat)
    {
        var item = AddPassenger(car, traveller, seat);
        var mover = new MoveInShopAnimationController
        {
            car = car,
            rigraMesh = AddFigure(item, traveller.Who),
            disableSceneNodeAfterRightAction = true,
            moveOffset = (-2, -0.3f),
            correctAnimDuration = 0.6f,
        };
        // Cheers at the drop and not at Placed, as this item is itself disabled after the right
        // action.
        MakeTraveller(item, traveller.BoundFor(Goal.Shop), mover, snapsWithin: 1.6f).DroppedRight += () => Rejoice(item);
        return mover;
    }

    private static MoveInHomeAnimationController AddHomeGoer(
        CarController car, SceneNode arrivals, Traveller traveller, SceneNode seat)
    {
        var mat = car.scenes[^1].AddChild($"Mat of {traveller.Who.Name}", _chest + (traveller.MatX, -1.44f));
        // Mats stand 1.85 apart, the width of this box, so neighbouring areas meet without
        // overlapping. The snap distance of 0.8 is below half of that.
        mat.MakeDropSlot(traveller.BoundFor(Goal.Mat), Collider.Box(1.85f, 3.8f, centre: (0, 0.3f)));
        mat.AddSprite(_assets.Picture($"mat-{traveller.Mat}"), -_chest, PavementOrder, scale: 0.88f);
        var gap = AddGap(mat, traveller, PavementOrder);

        var item = AddPassenger(car, traveller, seat);
        var mover = new MoveInHomeAnimationController { car = car, rigraMesh = AddFigure(item, traveller.Who) };
        MakeTraveller(item, traveller.BoundFor(Goal.Mat), mover, snapsWithin: 0.8f).DroppedRight += () =>
        {
            // Whoever has got out must not dip with the car any more.
            if (CarController.instance?._currentScene == CarController.HomeStop) item.Reparent(arrivals);
            gap.FadeTo(0, mover.correctAnimDuration);
        };
        mover.Placed += () => Rejoice(item);
        return mover;
    }

    /// <summary>
    /// Waits unseen at the seat's place until a boarder enables it. Seat and passenger are both
    /// children of the car, so the local position can be copied.
    /// </summary>
    private static SceneNode AddPassenger(CarController car, Traveller traveller, SceneNode seat) =>
        car.Node.AddChild(new SceneNode(traveller.Who.Name) { LocalPosition = seat.LocalPosition, Active = false });

    /// <summary>The actor is on the item, so it giggles at a touch even while it cannot be dragged.</summary>
    private static Rig AddFigure(SceneNode item, Character who) =>
        item.Add(new Actor(who, item.AddCharacter(who, -_chest, TravellerOrder, TravellerScale).Without("shadow"))).Rig;

    /// <summary>The empty place that the traveller fits: their shape, pale, with a dashed line in the colour of their shirt.</summary>
    private static Sprite AddGap(SceneNode slot, Traveller traveller, int order)
    {
        // Drawn with the figure's own offset and scale, so the traveller covers it exactly when
        // dropped.
        var shape = traveller.Who.Picture.Outlined(traveller.Shirt.Shade, GapLine, fill: Colour.White.WithAlpha(GapFill), dashed: true);
        return slot.AddSprite(shape, -_chest, order, TravellerScale);
    }

    private static DragAndDropSystem MakeTraveller(
        SceneNode item, NumberDragCondition ticket, PassengerAnimationController mover, float snapsWithin)
    {
        item.Add(new Collider { Size = (1.7f, 3), Centre = (0, 0.3f), Order = TravellerOrder });
        item.Add(ticket);
        item.Add(mover).Refused += () => Actors(item).ForEach(actor => actor.ShakeHead());
        var drag = item.Add(new DragAndDropSystem
        {
            customClickFlow = true,
            keepsTouchOn = true,
            enableInternalDragOffset = false,
            distanceToCenterForSnap = snapsWithin,
        });

        // Whoever's turn it is waves.
        mover.car.dragAndDropSystems.Add(drag);
        mover.car.Arrived += () =>
        {
            // Being in view is not enough: at the first shop all three shoppers are in the car,
            // but only the one whose goal is also in view waves.
            var hasTurn = item.IsActive && IsInView(item) && ticket.FindTarget() is { } goal && IsInView(goal.Node);
            if (hasTurn) Actors(item).ForEach(actor => actor.Greet());
        };
        return drag;
    }

    private static void Rejoice(SceneNode item)
    {
        Actors(item).ForEach(actor => actor.Cheer());
        Effects.Sparkles().PlayAt(item.Position + (0, 0.6f));
    }

    /// <summary>
    /// Looked up at each event, so that of Pelko's two figures only the running one reacts.
    /// </summary>
    private static List<Actor> Actors(SceneNode item) => item.FindAllBelow<Actor>().FindAll(actor => actor.Rig.IsRunning);

    private static bool IsInView(SceneNode node) => Camera.Main.View.Contains(node.Position);

    /// <summary>
    /// SeatX counts from the car and MatX from the last stop. Who must be in Character.All: IndexOf
    /// would give -1 otherwise, and the number would fall into the block of the goal before.
    /// </summary>
    private sealed record Traveller(Character Who, Palette.Hue Shirt, float SeatX, string Mat, float MatX)
    {
        /// <summary>No two goals share a number, or a passenger put back in the car would count as boarding.</summary>
        public NumberDragCondition BoundFor(Goal goal) =>
            new() { number = (int)goal * Character.All.Count + Character.All.ToList().IndexOf(Who) };
    }

    /// <summary>
    /// WaitsAtX counts from the second stop, where the friends first board.
    /// </summary>
    private sealed record Friend(Traveller Traveller, float WaitsAtX, string Wares, Purchase Buys);

    /// <summary>
    /// At is measured from the figure's root node, not from the chest.
    /// </summary>
    private sealed record Purchase(string Prop, Vec At, float Scale);
}
