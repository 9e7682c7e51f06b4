/*
 * Runs the game as one loop over the rounds: set out the items, let down the next place, show the
 * wish, slide the shelf in, and wait until the wish is granted. The items report back from their
 * own drags: a wrong one calls Wrong, and the right one calls Right once it has dissolved, which
 * ends the wait and lets Pelko play with the toy. The mascot's click flag is shared with the touch
 * handler, so that a touch cannot interrupt an action.
 */
using Party.Games.Framework;
using static GameHelper.GameHelper;

namespace Party.Games.Game27WishedForItem;

/// <summary>The wished-for item: in each of four places Pelko wants one of three things, and plays with it.</summary>
public sealed class Game27Controller : CountdownHintGameController
{
    private const float GreetingDelay = 0.2f;
    private const float Pause = 0.7f;
    private const float DropFromY = 10, DropSeconds = 1;
    private const float ShelfSeconds = 0.5f;

    public required Rig pelko;
    public required Drop27System drop;
    public required WishBubble wish;

    /// <summary>What is seen before the first background.</summary>
    public required SceneNode stage;

    /// <summary>Off until their turn. Each is laid over those before it.</summary>
    public required SceneNode[] bgs;
    public required ShelfToPos shelf;
    public required SceneNode[] slots;

    /// <summary>In the order of <see cref="TypeRight"/>.</summary>
    public List<Item27Move> items = [];

    /// <summary>What Pelko plays with. Each knows the clip of its own action, and is hidden until then.</summary>
    public required Rig[] toys;
    public required Sound[] pelkoHiSounds;
    public Sound? wrongSound_A, wrongSound_B, rightSound_A, shelfMoveSound, bgMoveSound;
    public Sound? pelkoDonutSound, pelkoSoccerSound, pelkoPartySound, pelkoTractorSound;

    private List<Item27Move> _currentItems = [];
    private bool _isGranted;

    /// <summary>
    /// Stored in the mascot's touch handler, so that whatever marks Pelko as busy here also makes
    /// him ignore touches.
    /// </summary>
    private static bool IsBusy
    {
        get => AnimalsClickController.instance.click;
        set => AnimalsClickController.instance.click = value;
    }

    /// <summary>
    /// Round n plays in place n, so this order must match that of the backgrounds. The wish must be
    /// among the offer, or GetRightItemPos finds no item and throws.
    /// </summary>
    private Round[] Rounds =>
    [
        new([TypeRight.Ball, TypeRight.Donats, TypeRight.Watch], TypeRight.Ball, Game27Clips.Soccer, pelkoSoccerSound),
        new([TypeRight.Ball, TypeRight.Ballon, TypeRight.Tractor], TypeRight.Tractor, Game27Clips.Tractor, pelkoTractorSound),
        new([TypeRight.Donats, TypeRight.Tractor, TypeRight.Watch], TypeRight.Donats, Game27Clips.Donut, pelkoDonutSound),
        new([TypeRight.Ball, TypeRight.Hat, TypeRight.Tractor], TypeRight.Hat, Game27Clips.Party, pelkoPartySound),
    ];

    public SceneNode GetAnimalPos() => drop.Node;

    public void PlaySoundRight() => rightSound_A.PlaySound();

    public void ColliderItems(bool value) => _currentItems.ForEach(item => item.ColliderEnable(value));

    /// <summary>
    /// The hint is held back during the greeting. Clearing the flag at the end makes the mascot
    /// touchable again after the touch that set it.
    /// </summary>
    public void PlayAnimAndSoundHello()
    {
        StopHint();
        Greet().WhenDone(() =>
        {
            IsBusy = false;
            StartHint();
        });
    }

    /// <summary>The right item has dissolved.</summary>
    public void Right() => _isGranted = true;

    /// <summary>
    /// Touch is off only for the pause of 0.7 s, but Pelko stays busy until his "wrong" clip is
    /// over, so items can be dragged again before he can be greeted.
    /// </summary>
    public void Wrong() => Run(async () =>
    {
        EnableTouch(false);
        IsBusy = true;
        wrongSound_A.PlaySound();
        await Wait.Seconds(Pause);

        EnableTouch(true);
        wrongSound_B.PlaySound();
        wish.Insist();
        await pelko.PlayThenLoop("wrong", "idle");
        IsBusy = false;
    });

    protected override async Task Begin()
    {
        await ShowCurtainThenWait(0);
        _ = Run(FirstAnimation);
        foreach (var (index, round) in Rounds.Index())
        {
            AddRightItemsToList(round);
            await NextBackgraund(bgs[index], covered: index == 0 ? stage : bgs[index - 1]);
            wish.Show(GetRightItemPos().Look);
            await SlideShelf(ShelfToPos.origPos);
            StartHint();
            // The right item of the round before turned touch off; the first round has none before
            // it.
            if (index > 0) EnableTouch(true);

            await Wait.Until(() => _isGranted);
            await PlayWithItem(round);
        }

        StopHint();
        ShowFinalPopup();
    }

    protected override void ShowHint() => HintController.ShowHint(GetRightItemPos().Node, GetAnimalPos());

    /// <summary>
    /// Goes by the drop's current type, so AddRightItemsToList must have run for this round.
    /// </summary>
    private Item27Move GetRightItemPos() => _currentItems.Last(drop.Accepts);

    private ClipPlay Greet()
    {
        Dice.Pick(pelkoHiSounds).PlaySound();
        return pelko.PlayThenLoop("hello", "idle");
    }

    private async Task FirstAnimation()
    {
        await Wait.Seconds(GreetingDelay);
        // A player who touched Pelko during the delay has already been greeted.
        if (!IsBusy) _ = Greet();
    }

    /// <summary>
    /// The grant is cleared here, before the round's wait; left set, it would end the round at
    /// once. The type's number is the index into the items.
    /// </summary>
    private void AddRightItemsToList(Round round)
    {
        (drop.type, _isGranted) = (round.Wish, false);
        _currentItems = [.. round.Offer.Select(type => items[(int)type])];
        SortItemToSlots();
    }

    private void SortItemToSlots()
    {
        // Shuffling the slots rather than the items puts the wished-for thing at a random height.
        Shuffle(slots);
        foreach (var (item, slot) in _currentItems.Zip(slots))
        {
            item.Drag.originalPosition = item.Node.LocalPosition = slot.LocalPosition;
            item.OrigSizeItem();
        }
    }

    private async Task NextBackgraund(SceneNode background, SceneNode covered)
    {
        await Wait.Seconds(Pause);
        // Read before the move, since this is the height that the drop must end on.
        var rest = background.Position;
        (background.Position, background.Active) = (rest with { Y = DropFromY }, true);
        bgMoveSound.PlaySound();
        await background.MoveYTo(rest.Y, DropSeconds).With(Ease.OutGentlyBack);

        // It stays where it is, but there is no use in drawing it.
        covered.FindAllBelow<Drawable>().ForEach(drawable => drawable.Enabled = false);
    }

    private Tween SlideShelf(float posX)
    {
        shelfMoveSound.PlaySound();
        return shelf.ShowShelf(posX, ShelfSeconds);
    }

    private async Task PlayWithItem(Round round)
    {
        wish.Hide();
        PlayAnimAndSoundHello();
        await SlideShelf(ShelfToPos.holdPos);
        await Wait.Seconds(Pause);
        // Waits until the shelf has slid out, so that nobody sees the items jump back to their
        // parked place.
        items.ForEach(item => item.SetStartValues());

        IsBusy = true;
        round.Sound.PlaySound();
        // Throws unless exactly one toy has the clip, so each action needs one toy of its own.
        var toy = toys.Single(rig => rig.Data.Has(round.Action));
        toy.Enabled = true;
        _ = toy.Play(round.Action);
        await pelko.PlayThenLoop(round.Action, "idle");
        IsBusy = false;
    }

    private sealed record Round(TypeRight[] Offer, TypeRight Wish, string Action, Sound? Sound);
}
