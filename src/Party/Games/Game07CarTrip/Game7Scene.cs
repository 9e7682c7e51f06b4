/*
 * Builds the street and what moves along it. The sky, trees and car hang from the camera, so they
 * stay in view, while the road, stops and shops stand still in the scene. Build makes the car
 * early, because the stops are stored on it and Pelko and the friends are given it. The controller
 * comes last, since its lights are made from the stops in car.scenes. A place on the street is a
 * stop's number times StopSpacing, plus an offset.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game7;

/// <summary>A long street. Pelko fetches his friends, drops each at a shop, collects them, and drives them home.</summary>
public static partial class Game7Scene
{
    /// <summary>
    /// Higher orders are drawn in front. The car's back is at 4 and its front at 6, so a traveller
    /// at 5 sits between them. Someone inside a shop, at 1, shows before the shop front at 0 and
    /// behind the door at 2.
    /// </summary>
    private const int CloudOrder = -3, TreeOrder = -2, RoadOrder = -1, HouseOrder = 0, InsideOrder = 1, DoorOrder = 2;
    private const int PavementOrder = 3, SeatOrder = 4, TravellerOrder = 5, CarOrder = 6;

    /// <summary>Also the width of a tile of road and of trees.</summary>
    private const float StopSpacing = 24;

    /// <summary>The street's bunting hangs from just above the top of the view, behind the houses.</summary>
    private const float BuntingTop = 5.55f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game07CarTrip");

    /// <summary>What is passed on the way to each stop after the first.</summary>
    private static readonly string[] _sights = ["pond", "farm", "town", "town", "pond", "town", "town", "farm"];

    /// <summary>
    /// Must stay below _assets: static initialisers run from top to bottom, and this one reads it.
    /// </summary>
    public static GameEntry Entry { get; } = new(7, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.ball);
        var camera = Camera.Main.Node;
        var sky = AddSky(camera);
        var car = AddCar(camera, trees: AddTrees(sky));
        var arrivals = camera.AddChild("Arrivals");

        // Has to be set before the lights below are made, since they are read from car.scenes. The
        // nine stops give eight lights, as the last one, home, has none.
        car.scenes = AddStreet(scene);
        AddPelko(car, arrivals);
        foreach (var (index, friend) in _friends.Index()) AddFriend(scene, car, arrivals, friend, index);

        var game = scene.AddChildWith(new Game7Controller
        {
            gameSounds = GameSoundsStowset.WithTune("road"),
            joyAllAudio = _assets.Sound("home-at-last"),
            carController = car,
            lightControllers = [.. car.scenes.SkipLast(1).Select(AddTrafficLight)],
            delayBetweenActions = 0.8f,
        });
        game.FriendRejoiced += friend =>
        {
            // Without an Actor above the friend's node there is no laugh, but the confetti still
            // plays.
            friend.Node.FindAbove<Actor>()?.Character.Voice.Laugh.PlaySound();
            Effects.Confetti().PlayAt(friend.Node.Position + (0, 2));
        };
    }

    private static SceneNode AddSky(SceneNode camera)
    {
        var sky = camera.AddChild("Sky");
        sky.AddBackdrop(_assets);
        sky.Add(new FlowingClouds
        {
            moldex = () => new Sprite { Order = CloudOrder },
            cloudSprites = [_assets.Picture("cloud-1"), _assets.Picture("cloud-2"), _assets.Picture("cloud-3")],
            spawnPosition = (14.2f, 3.7f),
            verticalRandomRange = 1,
        });
        return sky;
    }

    private static SceneNode AddTrees(SceneNode sky)
    {
        var trees = sky.AddChild("Trees");
        for (var tile = -1; tile <= 2; tile++) trees.AddSprite(_assets.Picture("trees"), at: (tile * StopSpacing, 0), TreeOrder);
        return trees;
    }

    private static CarController AddCar(SceneNode camera, SceneNode trees)
    {
        var body = camera.AddSprite(_assets.Picture("car-back"), at: (-2.5f, -5.04f), SeatOrder).Node;
        body.AddSprite(_assets.Picture("car-front"), order: CarOrder);
        var exhaust = body.AddChild("Exhaust", at: (-4.3f, 0.7f)).Add(new Particles
        {
            Pictures = [CastAssets.Effect("puff")],
            Order = SeatOrder,
            Rate = 5,
            Duration = 8.5f,
            Direction = (160, 180),
            Speed = (220, 320),
            Scale = (0.5f, 0.9f),
        });

        var car = body.Add(new CarController
        {
            carSound = _assets.Sound("trip"),
            treeBackground = trees,
            wheels = [AddWheel(-2.7f), AddWheel(2.7f)],
            hintPositionOffset = (0, 0.1f),
        });
        car.Departed += exhaust.Play;
        return car;

        SceneNode AddWheel(float x) => body.AddSprite(_assets.Picture("wheel"), at: (x, 0.62f), CarOrder).Node;
    }

    /// <returns>The stops.</returns>
    private static List<SceneNode> AddStreet(SceneNode scene)
    {
        // Begins one tile before stop 0 and ends one after the home stop, so that there is road on
        // both sides of each.
        for (var tile = -1; tile <= CarController.HomeStop + 1; tile++)
        {
            scene.AddSprite(_assets.Picture("road"), at: (tile * StopSpacing, -1), RoadOrder);
            scene.AddSprite(_assets.Picture("bunting"), at: (tile * StopSpacing, BuntingTop), RoadOrder);
        }

        List<SceneNode> stops = [scene.AddChild("Stop 0")];
        foreach (var sight in _sights)
        {
            // The count is read before the stop is added: the first sight finds 1, which gives
            // Stop 1 at x = 24, and the last gives Stop 8 at x = 192.
            stops.Add(scene.AddChild($"Stop {stops.Count}", at: (stops.Count * StopSpacing, 0)));
            // Nine units short of the stop, so that the car passes it on the way: for stop 1 it
            // stands at x = 15.
            stops[^1].AddScenery(_assets.Rig(sight), at: (-9, -1.1f), HouseOrder);
        }

        stops[0].AddScenery(_assets.Rig("cottage"), at: (-1.6f, -1.1f), HouseOrder);
        stops[1].AddSprite(_assets.Picture("park"), at: (1.7f, -1.1f), HouseOrder);
        stops[^1].AddScenery(_assets.Rig("home"), at: (3.4f, -1.06f), HouseOrder);
        return stops;
    }

    private static LightController AddTrafficLight(SceneNode stop)
    {
        var pole = stop.AddSprite(_assets.Picture("traffic-light"), at: (6.55f, -1.85f), PavementOrder).Node;
        var light = pole.Add(new LightController
        {
            redOn = pole.AddSprite(_assets.Picture("lamp-red"), order: PavementOrder),
            greenOn = pole.AddSprite(_assets.Picture("lamp-green"), order: PavementOrder),
            greenSound = _assets.Sound("green"),
        });
        // Hidden by its alpha, as SwitchGreenLight later fades it from here up to 1.
        light.greenOn.Alpha = 0;
        return light;
    }

    /// <summary>The shop's origin is its middle, where the hint points.</summary>
    private static ShopController AddShop(SceneNode scene, string wares, int stop)
    {
        // For stop 2 the middle is at x = 2 * 24 + 2.7 = 50.7. The front hangs 1.8 lower, which
        // brings the doorway to (52.2, -0.2).
        var middle = scene.AddChild($"Shop of {wares}", at: (stop * StopSpacing + 2.7f, 0.6f));
        var front = middle.AddSprite(_assets.Picture($"shop-{wares}"), at: (0, -1.8f), HouseOrder).Node;
        return middle.Add(new ShopController
        {
            targetPoint = front.AddChild("Doorway", at: (1.5f, 1)),
            doorPivot = front.AddSprite(_assets.Picture($"door-{wares}"), at: (0.62f, 0), DoorOrder).Node,
            openRotation = (0, -78, 0),
            insideOrder = InsideOrder,
            openDoorAudio = _assets.Sound("shop-bell"),
            closeDoorAudio = CastAssets.Sound("door-close"),
        });
    }
}
