/*
 * Builds the pizzeria, where nine toppings are dragged onto three pizzas in three rounds. A
 * pizza's number ties its slots, its toppings and its sounds together, and is also its index in
 * the array. In each round the spawner fills the shelf, Ask shows each pizza's wish on its card,
 * and a placed topping starts the clip of its layer on the rig. At the end Celebrate spins the
 * pizzas, and the controller then runs the cut and the paws that were prepared here.
 */
using Game15;
using Game4;
using Game6;
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Game14;

/// <summary>A pizzeria. Marisk stands behind three pizzas, and a card over each shows what it wants from the shelf.</summary>
public static class Game14Scene
{
    // Toppings wait behind the shelf's doors, and are tipped out over everything else.
    private const int ChefOrder = 0, CounterOrder = 1, PizzaOrder = 2, CutOrder = 3, CardOrder = 4, ShadowOrder = 5;
    /// <summary>
    /// Doors are drawn over the toppings and so hide them while shut. A taken slice passes over the
    /// doors, with the paw on top of it.
    /// </summary>
    private const int ToppingOrder = 6, DoorOrder = 7, TakenSliceOrder = 8, PawOrder = 9;
    /// <summary>
    /// Must be even, as the near guest's slice is found at half of it, opposite the first one.
    /// </summary>
    private const int Slices = 6;

    /// <summary>Far enough for a paw to start, and its slice to end, out of view.</summary>
    private const float PawReach = 8.5f;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game14PizzaParty");

    /// <summary>A pizza has one topping for each round, and two guests who take a slice.</summary>
    private static readonly Recipe[] _recipes =
    [
        new("tomato", X: -4.7f, ["sauce-tomato", "bowl-mushroom", "bowl-basil"], Character.Pelko, Character.Tobrin),
        new("cheese", X: 0, ["sauce-cheese", "bowl-pepperoni", "bowl-olive"], Character.Velka, Character.Pelko),
        new("pesto", X: 4.7f, ["sauce-pesto", "bowl-pepper", "bowl-tomato"], Character.Tobrin, Character.Velka),
    ];

    public static GameEntry Entry { get; } = new(14, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.candy);
        scene.AddBackdrop(_assets);
        var marisk = scene.AddChef(Character.Marisk, at: (2.35f, 1.15f), ChefOrder, scale: 0.68f);
        scene.AddSprite(_assets.Picture("counter"), order: CounterOrder);
        Pizza[] pizzas = [.. _recipes.Select((recipe, number) => AddPizza(scene, recipe, number))];

        // Items are listed round by round, one for each pizza, and the shelf has as many places as
        // there are pizzas. That makes each batch one round, as long as nothing is shuffled.
        var spawner = scene.AddChildWith(new ItemSpawnController
        {
            items = [.. Game14Clips.Layers.SelectMany((_, round) =>
                pizzas.Select(pizza => AddTopping(scene, pizza, round, marisk)))],
            shuffleItems = false,
            itemSpawnPoints = scene.AddRow("Shelf", pizzas.Length, centre: (0, -4.36f), step: (2.2f, 0)),
            itemSpawnAnimation = scene.AddChildWith(new ItemScaleSpawnAnimation { animDuration = 0.5f }),
            enableDelayBetweenItemSpawn = true,
            delayBetweenItemSpawn = 1.1f,
        });
        spawner.NewItemsSpawnedEvent += () =>
        {
            marisk.Greet();
            // The number on a topping is the index of the pizza that it belongs to, so each card
            // shows the topping that its own pizza accepts.
            foreach (var topping in spawner.CurrentItems.Cast<NumberDragCondition>()) Ask(pizzas[topping.number], topping.Node);
        };
        spawner.EndGameEvent += () => Celebrate(pizzas, marisk);

        scene.AddChildWith(new Game14Controller
        {
            gameSounds = GameSoundsStowset.WithTune("waltz"),
            itemSpawnController = spawner,
            appearPizzaAnimationUnits = [.. pizzas.Select(pizza => pizza.Rig.Node.Require<AppearPizzaAnimationUnit>())],
            shelfAnimationUnit = AddDoors(scene.AddChild("Doors", at: (0, -4.37f))),
            slicePizzaAnimationUnits = [.. pizzas.Select(pizza => pizza.Cut)],
            pawAnimationUnits =
            [
                .. pizzas.Select(pizza => AddPaw(pizza.Cut.sliceParts[0], pizza.Recipe.FarGuest)),
                .. pizzas.Select(pizza => AddPaw(pizza.Cut.sliceParts[Slices / 2], pizza.Recipe.NearGuest)),
            ],
        });
    }

    private static Pizza AddPizza(SceneNode scene, Recipe recipe, int number)
    {
        var plate = scene.AddChild("Plate", at: (recipe.X, -0.72f));
        var rig = plate.AddRig(Game14Clips.ForPizza(_assets.Rig($"pizza-{recipe.Kind}"), number), order: PizzaOrder);
        rig.Play(Game14Clips.Bare);
        // Plates are 4.7 apart and the slot is 4.6 wide, so a topping cannot be over two pizzas at
        // once.
        rig.Node.MakeDropSlot(new NumberDragCondition { number = number }, Collider.Box(4.6f, 4.6f));
        rig.Node.Add(new AppearPizzaAnimationUnit { targetSprite = rig, animationAudio = _assets.Sound("pizza-down") });
        rig.Node.Add(new AnimatorSoundEventPlay
        {
            id = number,
            sauceSound = _assets.Sound("sauce"),
            productSound = _assets.Sound("topping"),
        });

        // A child may well bring the topping to its picture, so the card takes it too.
        var stand = plate.AddChild("Card", at: (0, 3.3f));
        // The slot sits on the stand and not on the card, because the card bobs and shrinks to
        // nothing, and its slot would do the same.
        stand.MakeDropSlot(new NumberDragCondition { number = number }, Collider.Box(2.4f, 2.3f));
        // Starts at scale 0, so no wish is seen before the first call of Ask.
        var card = stand.AddSprite(_assets.Picture("card"), order: CardOrder, scale: 0).Node;
        var wish = card.AddSprite(_assets.Picture(recipe.Toppings[0]), order: CardOrder, scale: 0.9f);
        // A random length for each card keeps the three from bobbing in step.
        card.MoveLocalYTo(0.1f, Dice.Range(0.9f, 1.2f)).With(Ease.InOutSine).Forever(LoopMode.Yoyo);

        // The angle tips the bowl over as it arrives, since the topping is moved to this point.
        var tipPoint = plate.AddChild("Tipping point", at: (0.7f, 0.9f));
        tipPoint.LocalAngle = 130;
        return new Pizza(recipe, number, rig, card, wish, tipPoint, AddCut(plate, rig, recipe));
    }

    private static SlicePizzaAnimationUnit AddCut(SceneNode plate, Rig whole, Recipe recipe)
    {
        // Begins half a cut's length to the left of the centre, so that a cut to the right runs
        // across the middle of the plate.
        var start = plate.AddChild("Cut", at: (-SlicePizzaAnimationUnit.CutLength / 2, 0));
        var cut = plate.Add(new SlicePizzaAnimationUnit
        {
            animationAudio = _assets.Sound("cut"),
            spritesToHide = [whole],
            sliceParts = [.. Enumerable.Range(0, Slices).Select(index => AddSlice(plate, recipe, index))],
            direction = (1, 0),
            lineRenderer = start.Add(new CutLine
            {
                stroke = start.AddSprite(_assets.Picture("cut"), order: CutOrder),
                cutter = start.AddSprite(_assets.Picture("cutter"), order: CutOrder).Node,
            }),
        });
        cut.Sliced += () => Effects.Sparkles().PlayAt(plate.Position);
        return cut;
    }

    /// <summary>Under a turned parent, so that up is outwards for every slice.</summary>
    private static SlicePart AddSlice(SceneNode plate, Recipe recipe, int index)
    {
        var sector = plate.AddChild("Sector");
        // Slices are 60 degrees apart: index 0 points up, index 3 down.
        sector.LocalAngle = index * 360f / Slices;
        var slice = sector.AddSprite(_assets.Picture($"slice-{recipe.Kind}"), order: PizzaOrder);
        slice.Enabled = false;
        return new SlicePart(direction: (0, 1), slice.Node, slice);
    }

    private static PawAnimationUnit AddPaw(SlicePart slice, Character guest)
    {
        // Grip and paw hang from the slice, so the paw waits 8.5 units further out along the
        // slice's own direction, whichever way that points.
        var grip = slice.transform.AddChild("Grip", at: (0, 1.6f));
        var paw = grip.AddSprite(_assets.Picture($"paw-{guest.Name}"), at: (0, PawReach), PawOrder).Node;
        var unit = paw.Add(
            new PawAnimationUnit { pawOrigin = paw, targetSlice = slice.transform, animationAudio = guest.Voice.Tap });
        // Raised for the two slices that are taken, so that they pass over everything but the paws
        // on their way out.
        slice.sprite.Order = TakenSliceOrder;
        unit.Grabbed += () =>
        {
            guest.Voice.Eat.PlaySoundIfNotPlaying();
            Effects.Hearts().PlayAt(grip.Position);
        };
        return unit;
    }

    /// <summary>
    /// Both doors are placed at their closed position, which the controller counts on when it skips
    /// the first closing.
    /// </summary>
    private static ShelfAnimationUnit AddDoors(SceneNode shelf) => shelf.Add(new ShelfAnimationUnit
    {
        leftDoor = shelf.AddSprite(_assets.Picture("door-left"), at: (-ShelfAnimationUnit.ClosedX, 0), DoorOrder).Node,
        rightDoor = shelf.AddSprite(_assets.Picture("door-right"), at: (ShelfAnimationUnit.ClosedX, 0), DoorOrder).Node,
        openDoorSound = CastAssets.Sound("slide-in"),
        closeDoorSound = CastAssets.Sound("door-close"),
    });

    private static NumberDragCondition AddTopping(SceneNode scene, Pizza pizza, int round, Actor marisk)
    {
        var topping = scene.AddSprite(_assets.Picture(pizza.Recipe.Toppings[round]), order: ToppingOrder);
        topping.Node.Active = false;
        // Slightly narrower than the 2.2 between places on the shelf, so that neighbours do not
        // overlap.
        topping.Node.Add(Collider.Box(2.15f, 2.2f));
        topping.Node.AddShadow(at: (0, -0.86f), width: 1.7f, ShadowOrder).Node.Add(new RestingShadow());

        var mover = new MoveInTargetPointAnimationController
        {
            targetPoint = pizza.TipPoint,
            animations = [pizza.Rig],
            triggerName = Game14Clips.Layers[round],
        };
        mover.Refused += () => marisk.ShakeHead();
        mover.Placed += () =>
        {
            marisk.Cheer();
            pizza.Card.ScaleTo(0, 0.3f).With(Ease.InBack);
            // The bowl is not switched off by the mover here; ShakeEmpty does that after it has
            // been shaken out.
            ShakeEmpty(topping.Node);
        };
        return topping.MakeDragItem(new NumberDragCondition { number = pizza.Number }, mover);
    }

    private static void Ask(Pizza pizza, SceneNode topping)
    {
        pizza.Wish.Picture = topping.Require<Sprite>().Picture;
        // The cards open from left to right, 0, 0.12 and 0.24 seconds after the call.
        pizza.Card.ScaleTo(1, 0.5f).With(Ease.OutBack).After(pizza.Number * 0.12f);
    }

    /// <summary>
    /// The steps run in turn, and the node is switched off last, when it has shrunk to nothing and
    /// its position has been used for the sparkles.
    /// </summary>
    private static void ShakeEmpty(SceneNode topping) => Tween.Sequence(topping)
        .Then(topping.MoveBy((-0.2f, -0.25f), 0.11f).With(Ease.InOutSine).Repeat(6, LoopMode.Yoyo))
        .Then(topping.ScaleTo(0, 0.25f).With(Ease.InBack))
        .Then(() =>
        {
            Effects.Sparkles().PlayAt(topping.Position);
            topping.Active = false;
        });

    private static void Celebrate(Pizza[] pizzas, Actor marisk)
    {
        CastAssets.Sound("round-done").PlaySound();
        marisk.Dance();
        foreach (var pizza in pizzas)
        {
            // The last pizza starts after 0.4 seconds and turns for 1.3, so all are still after
            // 1.7, less than the 2 seconds that the controller waits before cutting.
            pizza.Rig.Node.TurnBy(360, 1.3f).With(Ease.InOutBack).After(pizza.Number * 0.2f);
            Effects.Confetti().PlayAt(pizza.Card.Position);
        }
    }

    /// <summary>
    /// Kind is part of the picture names of the rig and the slice. Toppings needs one entry for
    /// each of the layers in Game14Clips, in the order of the rounds, because the round is its
    /// index.
    /// </summary>
    private sealed record Recipe(string Kind, float X, string[] Toppings, Character FarGuest, Character NearGuest);

    private sealed record Pizza(
        Recipe Recipe, int Number, Rig Rig, SceneNode Card, Sprite Wish, SceneNode TipPoint, SlicePizzaAnimationUnit Cut);
}
