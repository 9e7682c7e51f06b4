/*
 * Lays out the kiosk and wires its parts to one Game18Controller. Build makes the panel first,
 * since the slots and foods hang from it, then the controller with its cars, and last the foods,
 * which need the controller to report to. AddCar and AddFood turn the rows of _customers and _menu
 * into nodes, and TypeFood is what ties a car's wish to a food.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game18AnimalsInCars;

/// <summary>A snack kiosk on the sea front. Pelko keeps it, and the cars pull up on the road before it.</summary>
public static class Game18Scene
{
    /// <summary>
    /// A food in the hand goes to order 10 in MoveItem, above all of these.
    /// </summary>
    private const int PelkoOrder = 0, CounterOrder = 1, CarOrder = 2, WishOrder = 3, PanelOrder = 4, FoodOrder = 5;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game18AnimalsInCars");

    /// <summary>
    /// Two customers want pizza, so a food has to be usable again after it is eaten. Each Wish
    /// needs a row in _menu, or First in AddCar throws.
    /// </summary>
    private static readonly (string Car, Character Animal, TypeFood Wish)[] _customers =
    [
        ("convertible", Character.Velka, TypeFood.Icecream),
        ("fire-engine", Character.Marisk, TypeFood.Hotdog),
        ("tractor", Character.Gorvo, TypeFood.Pizza),
        ("race-car", Character.Tobrin, TypeFood.Juice),
        ("camper-van", Character.Lumsa, TypeFood.Donut),
        ("digger", Character.Dorrin, TypeFood.Pizza),
    ];

    private static readonly (TypeFood Type, string Prop, string InBubble)[] _menu =
    [
        (TypeFood.Pizza, "pizza-slice", "pizza"),
        (TypeFood.Juice, "juice", "juice"),
        (TypeFood.Icecream, "ice-cream", "ice-cream"),
        (TypeFood.Hotdog, "hot-dog", "hot-dog"),
        (TypeFood.Donut, "donut", "donut"),
    ];

    public static GameEntry Entry { get; } = new(18, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.candy);
        scene.AddBackdrop(_assets);
        var pelko = scene.AddActor(Character.Pelko, at: (5.4f, -0.66f), PelkoOrder, scale: 0.54f);
        pelko.Rig.Without("hat", "shadow", "leg-left", "leg-right");
        scene.AddSprite(_assets.Picture("kiosk-counter"), at: (5.4f, 0), CounterOrder);

        // Starts at the height that MovePanel lowers it to, so the first round rises like the
        // later ones.
        var panel = scene.AddChild("Panel", at: (0, Game18Controller.PanelDownY));
        panel.AddSprite(_assets.Picture("panel"), at: (0, -4.2f), PanelOrder);

        // The three slots lie 2.4 apart around x = 0, so at -2.4, 0 and 2.4.
        var game = scene.AddChildWith(new Game18Controller
        {
            gameSounds = GameSoundsStowset.WithTune("road"),
            panel = panel,
            speedPanel = 0.6f,
            slots = panel.AddRow("Spots", count: 3, centre: (0, -4.36f), step: (2.4f, 0)),
            cars = [.. _customers.Select(customer => AddCar(scene, customer.Car, customer.Animal, customer.Wish))],
            appearSound = CastAssets.Sound("drive-in"),
            idleSound = CastAssets.Sound("engine"),
            jumpCar = CastAssets.Sound("right"),
            disappearSound = _assets.Sound("thanks-and-away"),
            wrong = CastAssets.Sound("wrong"),
        });
        game.foods.AddRange(_menu.Select(food => AddFood(panel, food.Type, food.Prop, game)));
        game.CarArrived += () => pelko.Perform("hello");
    }

    private static Rig AddCar(SceneNode scene, string name, Character who, TypeFood wanted)
    {
        var car = scene.AddRig(Game18Clips.ForCar(_assets.Rig(name)), at: (-0.6f, -2.82f), CarOrder);
        car.Node.Active = false;
        car.Node.Add(new ChangeCarSlot { skeleton = car, boneName = "party", slotName = "balloons" });

        // This has to be the car's first child, because GetAnimalPos takes Children[0] and the
        // controller looks there for the CarTypeController and the Driver.
        var mouth = car.Node.AddChild(who.Name, at: (0, 3.2f));
        mouth.Add(Collider.Box(4.4f, 4));
        mouth.Add(new CarTypeController { type = wanted });

        var animal = car.NodeAt("seat").AddActor(who, scale: 0.8f);
        animal.Rig.Without("shadow", "tail", "leg-left", "leg-right");
        // The box on the mouth stands for the animal as the target, so the actor's own collider is
        // off.
        animal.Node.Require<Collider>().Enabled = false;
        if (name == "camper-van") animal.Rig.Without("hat");

        var wish = car.Node.AddRig(Game18Clips.ForWish(_assets.Rig("wish")), at: (-3.1f, 5.8f), WishOrder);
        // The bubble and the CarTypeController both follow wanted, so what is shown is what is
        // accepted.
        wish.SetAttachment("food", _menu.First(food => food.Type == wanted).InBubble);
        wish.Enabled = false;
        mouth.Add(new Driver { animal = animal, wish = wish });
        return car;
    }

    private static MoveItem AddFood(SceneNode panel, TypeFood type, string prop, Game18Controller game)
    {
        // MoveItem keeps this place as its startPos and parks here, so it has to be out of view.
        var food = panel.AddSprite(CastAssets.Prop(prop), at: (0, -12), FoodOrder);
        food.AddTouchArea();
        food.Node.Add(new Drag18System());
        return food.Node.Add(new MoveItem { typeFood = type, _gameController = game });
    }
}
