/*
 * Drives each round from bubble to answer. ThinkOfNextKind shows a new kind, and PickItem sends a
 * tap to Accept or Refuse. Accept reports to the running game, which calls back SetNextItem or
 * StartFinishAnimation. Two flags steer this: _isBusy shuts out taps on items while a round
 * changes, and _isAnswering holds back Pelko's greeting.
 */
using OrrimUtils.CustomListExtension;
using Party.Games.Framework;

namespace Game11;

/// <summary>Puts one kind after another into Pelko's bubble, and judges the taps on the items.</summary>
public sealed class TapItemsController : Component
{
    /// <summary>Between one friend's cheer and the next.</summary>
    public const float CheerGap = 0.5f;

    private const string BubbleSlot = "bubble-items";
    private const float BubbleSoundDelay = 0.5f, HelloDelay = 1;
    private const float FriendsRise = 4, FriendsSettle = -0.75f, FriendsMoveSeconds = 1;

    public Sound? bubbleAppearSound, pelkoRight, pelkoWrong, pelkoHi, rightCatSound, rightRabbitSound, rightSquirrelSound;
    public ItemActionSoundsStowset? itemActionSounds;

    /// <summary>One of each kind.</summary>
    public TapItem[] tapItems = [];
    public required Rig pelko, bubble, friendsPelko;

    /// <summary>
    /// The kinds not yet asked for. Each round removes one, so SetNextItem may be called only as
    /// often as there are kinds.
    /// </summary>
    private readonly List<ItemType> _allItemTypes = [.. Enum.GetValues<ItemType>().Where(type => type != ItemType.None)];
    private readonly IdleClock _idleClock = new();
    private readonly CharacterVoicePlayer _characterVoicePlayer = new();
    private ItemType _currentItemType;
    /// <summary>
    /// Set by Accept and cleared by ThinkOfNextKind once the new bubble has appeared. After the
    /// last find nothing clears it, so the finale takes no taps on items.
    /// </summary>
    private bool _isBusy;
    private bool _tapPlaying;

    /// <summary>Pelko is answering a tap on an item, and does not greet.</summary>
    private bool _isAnswering;

    public event Action<TapItem>? Found;

    public int TapItemsCount => tapItems.Length;

    /// <summary>The item that the game is waiting for; none while it is busy.</summary>
    public TapItem? WantedItem => _isBusy ? null : ItemInBubble;

    private TapItem? ItemInBubble => Array.Find(tapItems, item => item.itemType == _currentItemType);

    public void SetNextItem() => Run(ThinkOfNextKind);

    public void PickItem(TapItem item)
    {
        if (item.IsBusy || _isBusy) return;

        // Set before either answer starts, so that a greeting still waiting to speak gives way to
        // it.
        _isAnswering = true;
        _idleClock.Reset();
        Run(() => item.itemType == _currentItemType ? Accept(item) : Refuse(item));
    }

    public void StartFinishAnimation(Action callback)
    {
        bubble.Queue("bubble_out");
        // The callback waits for the friends' clip, while the rise and the cheers run beside it.
        friendsPelko.PlayThenLoop("appearence", "idle").WhenDone(callback);
        var friends = friendsPelko.Node;
        Tween.Sequence(friends)
            .Then(friends.MoveLocalBy((0, FriendsRise), FriendsMoveSeconds))
            .Then(friends.MoveLocalBy((0, FriendsSettle), FriendsMoveSeconds))
            .With(Ease.OutSine);
        Run(PlayCheers);
    }

    /// <summary>Pelko ponders, and says hello unless an item is tapped first.</summary>
    public void TapAnimation()
    {
        if (!_tapPlaying && !_isAnswering) Run(Greet);
    }

    protected override void OnFirstFrame() => _idleClock.Reset();

    protected override void OnFrame()
    {
        if (_idleClock.IsHintDue() && ItemInBubble is { } item) TapHint.Show(item.Node.Position);
    }

    /// <summary>
    /// Must match the attachment names in the bubble's art: Cake gives "bubble-cake", but AirBallon
    /// needs its hyphen.
    /// </summary>
    private static string AttachmentOf(ItemType type) =>
        "bubble-" + (type == ItemType.AirBallon ? "air-ballon" : type.ToString().ToLowerInvariant());

    private async Task ThinkOfNextKind()
    {
        _ = pelko.Play("idle");
        _ = pelko.Queue("looks_at_the_bubble");
        _ = pelko.Queue("idle", loop: true);
        _isBusy = true;
        // The old bubble closes before the kind changes, so the picture isn't swapped in view. In
        // the first round there is none to close.
        if (_currentItemType != ItemType.None) await bubble.Play("bubble_out");

        // Shuffling what is left and taking the first gives a random order without repeats.
        ListExtension.Shuffle(_allItemTypes);
        _currentItemType = _allItemTypes[0];
        _allItemTypes.RemoveAt(0);
        bubble.SetAttachment(BubbleSlot, AttachmentOf(_currentItemType));
        _ = bubble.PlayThenLoop("bubble_in", "bubble_idle");
        _isAnswering = false;

        await Wait.Seconds(BubbleSoundDelay);
        bubbleAppearSound.PlaySound();
        _isBusy = false;
    }

    private async Task Accept(TapItem item)
    {
        _isBusy = true;
        var joy = pelko.PlayThenLoop("right", "idle");
        _characterVoicePlayer.PlayVoice(pelkoRight);
        itemActionSounds?.rightSound.PlaySound();
        Found?.Invoke(item);
        await item.GetRightAnimation();
        // Joy and spin start together, so the two awaits last as long as the longer one. Only then
        // does the game hear of the find, and the next round can't cut the joy short.
        await joy;
        GameControllerBase.Instance?.RemoveCurrentObject(item.Node);
    }

    private async Task Refuse(TapItem item)
    {
        // Leaves _isBusy alone, so other items can be tapped during the wobble. The item's own
        // IsBusy shuts out this one.
        _ = pelko.PlayThenLoop("wrong", "idle");
        _characterVoicePlayer.PlayVoice(pelkoWrong);
        itemActionSounds?.wrongSound.PlaySound();
        await item.GetWrongAnimation();

        // The right item may have been tapped meanwhile, and a greeting would replace the joy that its round waits for.
        if (!_isBusy) _isAnswering = false;
    }

    private async Task Greet()
    {
        _tapPlaying = true;
        _ = pelko.PlayThenLoop("think-1", "idle");
        var helloAt = Clock.Now + HelloDelay;
        // Ends after one second, or sooner if an item is tapped, and in that case the hello is
        // dropped.
        await Wait.Until(() => _isAnswering || Clock.Now >= helloAt);

        if (!_isAnswering) _characterVoicePlayer.PlayVoice(pelkoHi);
        _tapPlaying = false;
    }

    private async Task PlayCheers()
    {
        // Game11Clips starts the friends' jumps by the same CheerGap, so the cheers at 0, 0.5 and
        // 1 second keep time with them.
        foreach (var cheer in new[] { rightCatSound, rightRabbitSound, rightSquirrelSound })
        {
            cheer.PlaySound();
            await Wait.Seconds(CheerGap);
        }
    }
}
