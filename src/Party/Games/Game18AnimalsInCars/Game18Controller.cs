/*
 * Serves a queue of cars at a snack panel until none is left, then shows the final popup. Begin
 * takes a random car through one round: it drives in, the food it accepts goes up on the panel
 * among others, and the round waits on _check. MoveItem judges the dragging and calls
 * CheckFoodRight, which clears _check so that the meal, the drive-off and the removal of the car
 * can follow. _indexCar and _currentFoods hold the state of the present round and mean nothing
 * outside it.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game18AnimalsInCars;

/// <summary>Animals in cars: each driver who pulls up wants one of the three snacks on the panel.</summary>
public sealed class Game18Controller : CountdownHintGameController
{
    public const float PanelDownY = -3;

    private const float StartDelay = 2;
    private const float PanelUpY = 0;
    private const float PanelSettles = 0.01f;
    private const float PanelStaysUp = 1;
    private const float MealSeconds = 2;
    private const float HopDepth = 0.3f, HopSeconds = 0.2f;
    private const float IdleVolume = 0.25f, DisappearVolume = 0.6f;

    public required SceneNode panel;

    /// <summary>How long each move of the panel takes.</summary>
    public required float speedPanel;
    public required SceneNode[] slots;
    public List<MoveItem> foods = [];

    /// <summary>Those still to come, switched off. A car's first child is its animal.</summary>
    public List<Rig> cars = [];
    public Sound? jumpCar, appearSound, disappearSound, idleSound, wrong;

    private readonly List<MoveItem> _currentFoods = [];
    private int _indexCar;

    /// <summary>The car at the kiosk has not been fed yet.</summary>
    private bool _check;

    public event Action? CarArrived;

    /// <summary>
    /// Usable from NextCar until ClearPanel removes the car; after that the index points at another
    /// car or past the end of the list.
    /// </summary>
    private Rig Car => cars[_indexCar];

    /// <summary>
    /// The right food is known only by its index 0, so AddRightFood has to be the first to fill the
    /// empty list.
    /// </summary>
    private MoveItem RightFood => _currentFoods[0];

    private Driver Driver => GetAnimalPos().Require<Driver>();

    public SceneNode GetAnimalPos() => Car.Node.Children[0];

    public void ColiderEnable(bool on) => foods.ForEach(food => food.ColliderEnable(on));

    public void WrongItem()
    {
        wrong.PlaySound();
        Driver.Refuse();
    }

    public void CheckFoodRight()
    {
        if (!_check) return;

        _check = false;
        Log.Info("Car Moving");
        jumpCar.PlaySound();
        disappearSound.PlaySound(DisappearVolume);
    }

    protected override async Task Begin()
    {
        ColiderEnable(false);
        await ShowCurtainThenWait(StartDelay);
        while (cars.Count > 0)
        {
            await NextCar();
            await OfferFood();
            await Wait.Until(() => !_check);
            await DelayCarMove();
            await ClearPanel();
        }

        ShowFinalPopup();
    }

    protected override void ShowHint() => HintController.ShowHint(RightFood.Node, GetAnimalPos());

    private async Task NextCar()
    {
        ColiderEnable(false);
        (_indexCar, _check) = (Dice.Range(0, cars.Count), true);
        Car.Node.Active = true;
        appearSound.PlaySound();
        await Car.Play("appear");

        idleSound.PlaySound(IdleVolume, loop: true);
        _ = Car.Loop("idle");
        Driver.Ask();
        CarArrived?.Invoke();
    }

    private async Task OfferFood()
    {
        StartHint();
        SpawnFood();
        await panel.MoveYTo(PanelUpY, speedPanel).With(Ease.OutBack);
        await Wait.Seconds(PanelSettles);

        // Foods ride on the panel as its children, so the place to return to is read only once it
        // has stopped. The food given in an earlier round still has right set, hence the reset.
        foreach (var food in _currentFoods) (food.Drag.originalPosition, food.Drag.right) = (food.Node.Position, false);
        ColiderEnable(true);
    }

    /// <summary>The right food and two others, on the spots in any order.</summary>
    private void SpawnFood()
    {
        AddRightFood();
        AddRandonFoods();
        // The right food is first in _currentFoods, so it is the shuffled slots that keep it from
        // a fixed spot.
        Shuffle(slots);
        foreach (var (food, slot) in _currentFoods.Zip(slots))
        {
            food.Node.Position = slot.Position;
            food.SpriteDrawer(true);
            food.StartSize();
        }
    }

    /// <summary>
    /// First throws if no food suits, so each car's wish has to be among the foods.
    /// </summary>
    private void AddRightFood() => _currentFoods.Add(foods.First(GetAnimalPos().Require<CarTypeController>().Accepts));

    private void AddRandonFoods()
    {
        var others = foods.FindAll(food => food != RightFood);
        Shuffle(others);
        _currentFoods.AddRange(others.Take(slots.Length - 1));
    }

    private async Task DelayCarMove()
    {
        Driver.Eat();
        // Not awaited, so the panel goes down during the meal. With speedPanel at 0.6 it is done
        // after 1 + 0.6 = 1.6 s, within the 2 s of MealSeconds, and _currentFoods is empty before
        // the next car needs it.
        _ = RunStepped(MovePanel);
        _ = RunStepped(Car.Node.Require<ChangeCarSlot>().ChangeSkeletonSprite);
        await Wait.Seconds(MealSeconds);

        var road = Car.Node.Position.Y;
        await Car.Node.MoveYTo(road - HopDepth, HopSeconds);
        await Car.Node.MoveYTo(road, HopSeconds);
        idleSound.Stop();
        await Car.Play("disappear");
    }

    private async Task ClearPanel()
    {
        await Wait.NextFrame();
        disappearSound.Stop();
        Car.Node.Active = false;
        cars.RemoveAt(_indexCar);
    }

    private async Task MovePanel()
    {
        await Wait.Seconds(PanelStaysUp);
        await panel.MoveYTo(PanelDownY, speedPanel);
        // The hint reads index 0 of _currentFoods, so it is stopped before the list is cleared.
        StopHint();
        _currentFoods.ForEach(food => food.ItemPark());
        _currentFoods.Clear();
    }
}
