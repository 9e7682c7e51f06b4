/*
 * Runs the rounds of the meal. OnNewItemsSpawn shuffles the places, gives each plate the number of
 * one waiting treat and shows that treat in the bubble. RemoveCurrentObject starts Thank, which
 * hides the bubble and removes the treat only when the friend's animation ends. Once no treat is
 * left unserved, FinishRound lets the friends eat, asks for the next treats, and either opens
 * another round or ends the game. Between two calls of OnNewItemsSpawn, the order of the places
 * must not change, because treats are matched to them by index.
 */
using OrrimUtils.CustomListExtension;
using Party.Games.Framework;

namespace Game3;

/// <summary>Feeding the friends: each treat goes on the plate of whoever thinks of it, and then all eat.</summary>
public sealed class Game3Controller : GameWithItemSpawnController, IWrongDropReaction
{
    private const float BiteSeconds = 1;

    public float bubbleDuration = 0.5f;
    public float bubbleDelayDuration = 0.25f;
    public required PlateAndBubble[] platesAndBubbles;

    /// <summary>The friends' mouths, from left to right.</summary>
    public required SceneNode[] moveOutTargets;
    public float delayBetweenActions = 0.25f;
    public float delaySpawn = 1.5f;

    /// <summary>This round's treats, index for index with the plates that wish for them.</summary>
    private readonly List<SceneNode> _previousItems = [];

    public event Action? MealEaten;

    public event Action? FinaleStarted;

    private List<DragConditionBase> Unserved => itemSpawnController.CurrentItems;

    public override void RemoveCurrentObject(SceneNode item)
    {
        // An item that is not among this round's treats is ignored. The base removal is put off
        // until the end of Thank.
        if (_previousItems.IndexOf(item) is >= 0 and var index) Run(() => Thank(platesAndBubbles[index], item));
    }

    public override void EndGameHandler()
    {
        PlayEndGameSound();
        FinaleStarted?.Invoke();
        base.EndGameHandler();
    }

    public async Task ActivateWrongAction(SceneNode item, SceneNode target)
    {
        if (Array.Find(platesAndBubbles, place => place.plate.Node == target) is not { } place) return;

        place.pelkoFriend.PlayWrongAnimation();
        await place.wrongSound.PlaySoundAsync();
    }

    protected override void OnFirstFrame()
    {
        itemSpawnController.StartSpawn(delaySpawn);
        foreach (var place in platesAndBubbles) place.pelkoFriend.PlayIdleAnimation();
        // Comes after StartSpawn, because it reads the spawner's current items.
        Run(OnNewItemsSpawn);
    }

    private static async Task MoveOutItem(SceneNode item, SceneNode target, RigraAnimationUnit pelkoFriend, Sound? rightSound)
    {
        rightSound.PlaySound();
        var eating = pelkoFriend.PlayAdditionalAnimationAsync();
        await Wait.All(
            item.MoveTo(target.Position, BiteSeconds).With(Ease.InOutSine),
            item.ScaleTo(0, BiteSeconds).With(Ease.InOutSine),
            item.FindBelow<Sprite>()?.FadeTo(0, BiteSeconds).With(Ease.InOutSine));
        // The clip may outlast the one-second bite, so both have to end before the treat counts as
        // eaten.
        await eating;
    }

    private async Task OnNewItemsSpawn()
    {
        _previousItems.Clear();
        // Has to come before the loop, which ties place and treat by index.
        platesAndBubbles.Shuffle();

        List<Routine> opening = [];
        foreach (var (index, place) in platesAndBubbles.Index())
        {
            // Past the last treat the lookup gives null, so a surplus place opens no bubble.
            if (Unserved.ElementAtOrDefault(index) is not Game3NumberDragCondition treat)
            {
                Log.Info("No Current");
                continue;
            }

            place.plate.number = treat.number;
            _previousItems.Add(treat.Node);
            var wish = treat.Node.FindBelow<Sprite>()?.Picture;
            // Not awaited here, so the bubbles of the places overlap, each starting 0.25 seconds
            // after the one before by default.
            opening.Add(Run(() => place.bubble.ShowBubble(bubbleDuration, bubbleDelayDuration, wish)));
            await Wait.Seconds(bubbleDelayDuration);
        }

        await Wait.All(opening);
    }

    private async Task Thank(PlateAndBubble place, SceneNode item)
    {
        await place.bubble.HideBubble(bubbleDuration);
        place.rightSound.PlaySound();
        place.pelkoFriend.PlayRightAnimation(() =>
        {
            base.RemoveCurrentObject(item);
            // Counted after the base removal, so the friend whose animation ends last starts the
            // end of the round.
            if (Unserved.Count == 0) Run(FinishRound);
        });
    }

    private async Task FinishRound()
    {
        // Eating reads _previousItems, which OnNewItemsSpawn clears, so it has to be over first.
        await OnItemsRemoved();
        MealEaten?.Invoke();
        itemSpawnController.SpawnNextItems(delaySpawn);
        // Nothing unserved straight after asking for more means that the treats have run out.
        if (Unserved.Count == 0) EndGameHandler();
        else await OnNewItemsSpawn();
    }

    private async Task OnItemsRemoved()
    {
        List<Routine> eating = [];
        // Treats lie where they were dropped, so sorting by X sends the leftmost to the first
        // mouth, the next to the second, and so on.
        var leftToRight = _previousItems.OrderBy(item => item.Position.X);
        foreach (var (item, mouth, place) in leftToRight.Zip(moveOutTargets, platesAndBubbles))
        {
            var sound = item.Require<Game3NumberDragCondition>().typedSound;
            eating.Add(Run(() => MoveOutItem(item, mouth, place.pelkoFriend, sound)));
            await Wait.Seconds(delayBetweenActions);
        }

        await Wait.All(eating);
    }
}
