/*
 * Runs the whole game as one sequence from Begin: greeting and search in the first scene, a
 * blackout that swaps scenes, the same in the second, then a dance. Search draws characters at
 * random from _currentAnimals, lets the carousel announce each, and waits for the flashlight to
 * report the find through RightFind. The two classes meet in _isFound, which AwaitFind clears and
 * then polls. The Found and DanceBegan events let the scene add its effects without holding up the
 * sequence.
 */
using Party.Games.Framework;

namespace Party.Games.Game24Flashlight;

/// <summary>Hide and seek in the dark, in two places: a carousel names one character after another to find.</summary>
public sealed class Game24Controller : StandAloneGameController
{
    public const float ShelfHiddenY = 7;

    private const string _idle = "idle", _hello = "hello", _fun = "fun";
    private const float StartDelay = 2, SecondGreeting = 3, FlashLightDelay = 1, FindDelay = 0.3f;
    private const float Darkness = 0.955f, CurtainVolume = 0.2f;
    private const float SwapDelay = 1, DarkAfterSwap = 2, DanceDelay = 1, DanceSeconds = 3.8f;
    /// <summary>
    /// The shown place is an offset for OffsetYTo, while ShelfHiddenY is a position for MoveYTo, so
    /// the two numbers cannot be compared.
    /// </summary>
    private const float ShelfShownOffset = -178.1f, ShelfSeconds = 0.7f, ShelfSoundDelay = 3;
    private const int CarouselSteps = 9;
    private const float FirstStepSeconds = 0.1f, StepSlowing = 0.05f, StepReach = 275, StepVolume = 0.5f;
    private const float DropHeight = 100, DropSeconds = 3.5f, StopDelay = 0.9f, StopVolume = 0.8f;

    public required FlashLightController lightController;
    public required CustomHintController customHintController;
    public required Drawable curtain;
    public required Collider curtainCollider;

    /// <summary>How long the first greeting lasts. Only its whole seconds count.</summary>
    public required float timeShow;

    /// <summary>How long the curtain takes to fall or lift.</summary>
    public required float duration;
    public required SceneNode scene_1, scene_2, maskAvatar;

    /// <summary>Each scene's characters, with their rigs on the same nodes.</summary>
    public required List<AnimalTypes> animals_1, animals_2;
    public required List<AnimalTypes> avatars;
    public required UiNode shelfAvatar;
    public Sound? helloSound, funSound, carouselStartSound, carouselStopSound;
    public Sound? curtainShowSound, shelfAvatarMoveSound, shelfBackSound, rightSound;

    /// <summary>Those of the present scene who are still to be found.</summary>
    private readonly List<AnimalTypes> _currentAnimals = [];
    private AnimalTypes _currentAnimal = null!;
    /// <summary>
    /// Place of _currentAnimal in _currentAnimals. The list must not change between NextAnimal and
    /// EndFunAnimation, or the wrong one is removed.
    /// </summary>
    private int _currentIndex;
    private bool _isFound;

    public event Action<Rig>? Found;

    public event Action? DanceBegan;

    public void RightFind() => _isFound = true;

    protected override async Task Begin()
    {
        _ = ShowCurtain(0, 0);
        // ShowCurtain(0, 0) has already begun to slide the shelf away, but that takes 0.7 seconds;
        // this hides it at once.
        shelfAvatar.Active = false;
        await ShowCurtainThenWait(StartDelay);
        await StartGame();
        await SetStartCondition();
        await NextIterations();
        await Final();
    }

    private static Rig SkeletonOf(AnimalTypes animal) => animal.Node.Require<Rig>();

    private static void AminalsAnimations(List<AnimalTypes> animals, string animation) =>
        animals.ForEach(animal => SkeletonOf(animal).PlayThenLoop(animation, _idle));

    /// <summary>The first scene.</summary>
    private async Task StartGame()
    {
        await Greet(animals_1, (int)timeShow);
        await Search(animals_1);
    }

    /// <summary>The second scene. The flashlight is back early here, though locked until the carousel stops.</summary>
    private async Task NextIterations()
    {
        maskAvatar.Active = true;
        await Greet(animals_2, SecondGreeting);
        // Runs beside Search. ShowFlashLight turns the collider on, but _isCanClick stays false,
        // so a press does not light the beam yet.
        _ = Tween.Sequence(this).ThenPause(FlashLightDelay).Then(lightController.ShowFlashLight);
        await Search(animals_2);
    }

    private async Task Greet(List<AnimalTypes> animals, float seconds)
    {
        helloSound.PlaySound();
        AminalsAnimations(animals, _hello);
        await Wait.Seconds(seconds);
    }

    private async Task Search(List<AnimalTypes> animals)
    {
        curtainShowSound.PlaySound(CurtainVolume);
        // Started together with the curtain: the curtain takes 2.6 seconds and the shelf then
        // slides for 0.7, so a sound at 3 seconds falls within the slide.
        _ = Run(PlaySoundShelf);
        await ShowCurtain(Darkness, duration);
        await ShowShelfAvatar(true);

        // Works on a copy, because the search empties its list and Final still needs animals_2
        // whole.
        AddAnimalsToCurrentList(animals);
        while (_currentAnimals.Count > 0)
        {
            NextAnimal();
            await MoveAvatar(_currentAnimal.type);
            await AwaitFind(_currentAnimal);
            EndFunAnimation();
        }
    }

    private void AddAnimalsToCurrentList(List<AnimalTypes> animals)
    {
        _currentAnimals.Clear();
        _currentAnimals.AddRange(animals);
    }

    private void NextAnimal()
    {
        // The loop in Search guarantees at least one entry here.
        _currentIndex = Dice.Range(0, _currentAnimals.Count);
        _currentAnimal = _currentAnimals[_currentIndex];
    }

    /// <summary>The one who was found stays in the scene, and is never sought again.</summary>
    private void EndFunAnimation()
    {
        avatars.ForEach(avatar => avatar.Node.Active = false);
        _currentAnimals.RemoveAt(_currentIndex);
    }

    private async Task PlaySoundShelf()
    {
        await Wait.Seconds(ShelfSoundDelay);
        shelfAvatarMoveSound.PlaySound();
    }

    /// <summary>The carousel: the avatars roll by ever more slowly, and then the sought one drops in.</summary>
    private async Task MoveAvatar(AnimalType sought)
    {
        // Steps last 0.1, 0.15 and so on up to 0.5 seconds, 2.7 in all. With four avatars they
        // pass as 0, 1, 2, 3, 0, 1, 2, 3, 0. An empty avatars list would throw at the remainder.
        for (var step = 0; step < CarouselSteps; step++)
        {
            var passing = Enter(avatars[step % avatars.Count], StepReach);
            await passing.MoveLocalYTo(-StepReach, FirstStepSeconds + step * StepSlowing).With(Ease.Linear);
            passing.Active = false;
        }

        // Not awaited: the drop swings for 3.5 seconds, but the search opens after the two
        // StopDelay pauses, 1.8 seconds in.
        _ = Enter(FindAvatarType(sought), DropHeight).MoveLocalYTo(0, DropSeconds).With(Ease.OutElastic);
        lightController.SetTypeToSearch(sought);
        await Wait.Seconds(StopDelay);
        carouselStopSound.PlaySound(StopVolume);
        await Wait.Seconds(StopDelay);
    }

    private SceneNode Enter(AnimalTypes avatar, float height)
    {
        carouselStartSound.PlaySound(StepVolume);
        // An earlier drop may still be moving this avatar, and would pull it away from its new
        // start.
        avatar.Node.KillTweens();
        (avatar.Node.Active, avatar.Node.LocalPosition) = (true, (0, height));
        return avatar.Node;
    }

    /// <summary>
    /// Falls back to the first avatar when no picture has the type, so the carousel then shows one
    /// character while another is sought.
    /// </summary>
    private AnimalTypes FindAvatarType(AnimalType type) => avatars.Find(avatar => avatar.type == type) ?? avatars[0];

    private async Task AwaitFind(AnimalTypes sought)
    {
        // Cleared before the light is unlocked; left over from the last round, it would end the
        // wait below at once.
        _isFound = false;
        lightController.ReadySearch(true);
        lightController.ShowFlashLight();
        await Wait.Until(() => _isFound);

        rightSound.PlaySound();
        Found?.Invoke(SkeletonOf(sought));
        await Wait.Seconds(FindDelay);
        sought.SayFun();
        lightController.ReadySearch(false);
        // Waits on the joy animation, so the next carousel does not start before it lets go.
        await SkeletonOf(sought).PlayThenLoop(_fun, _idle);
    }

    /// <summary>Blacks out, sets the second scene, and ends as the curtain begins to lift.</summary>
    private async Task SetStartCondition()
    {
        customHintController.StopHint();
        lightController.HideFlashLight();
        maskAvatar.Active = false;
        // Jumps to full black, darker than the 0.955 of the search, so that the swap of scenes
        // cannot be seen.
        _ = ShowCurtain(1, 0);
        await Wait.Seconds(SwapDelay);

        shelfBackSound.PlaySound();
        _ = ShowShelfAvatar(false);
        (scene_1.Active, scene_2.Active) = (false, true);
        await Wait.Seconds(DarkAfterSwap);

        curtainShowSound.PlaySound(CurtainVolume);
        // Not awaited, so the greeting or the dance begins while the curtain is still lifting.
        _ = ShowCurtain(0, duration);
    }

    private async Task Final()
    {
        await SetStartCondition();
        // Picked by their place in the list, the second and third, so the order of animals_2
        // matters here.
        foreach (var animal in animals_2.Skip(1).Take(2)) animal.Node.Position = animal.Node.Position.Flat;
        await Wait.Seconds(DanceDelay);

        funSound.PlaySound();
        animals_2.ForEach(animal => SkeletonOf(animal).Loop(_fun));
        DanceBegan?.Invoke();
        await Wait.Seconds(DanceSeconds);
        ShowFinalPopup();
    }

    private Tween ShowCurtain(float alfa, float seconds)
    {
        // Lifting the curtain also sends the shelf away and locks the flashlight. The exact
        // comparison holds because callers pass a literal 0.
        if (alfa == 0) ShowShelfAvatar(false);
        curtain.KillTweens();
        return curtain.FadeTo(alfa, seconds);
    }

    private Tween ShowShelfAvatar(bool show)
    {
        // Whichever way the shelf moves, the flashlight is locked and its hint stopped; only
        // AwaitFind unlocks it again.
        lightController.ReadySearch(false);
        shelfAvatar.KillTweens();
        if (show)
        {
            shelfAvatar.Active = true;
            return shelfAvatar.OffsetYTo(ShelfShownOffset, ShelfSeconds).With(Ease.OutBack);
        }

        curtainCollider.Enabled = false;
        // Switched off only once the slide has ended, so the shelf is seen leaving.
        return shelfAvatar.MoveYTo(ShelfHiddenY, ShelfSeconds).With(Ease.InBack).WhenDone(() => shelfAvatar.Active = false);
    }
}
