/*
 * Runs the rounds of the castle game as a chain of async steps. After an opening wait, a random
 * castle sinks, and clearing _busy then opens the round to the pumps. A touched pump reports
 * through RemoveCurrentObject, which either plays its stuck stroke or starts PumpUp. PumpUp closes
 * the round again, fills the castle and leads to the next round or to the finale. The current
 * castle's index and its condition are set together, and everything in between relies on them.
 */
using Game2;
using Party.Games.Framework;

namespace Game10;

/// <summary>Bouncy castles: one of them goes flat, and the pump of its colour blows it up again.</summary>
public sealed class Game10Controller : GameControllerBase
{
    /// <summary>From a friend's cry to its landing in the castle.</summary>
    public const float LeapSeconds = 0.5f;

    private const int StartDelays = 3;
    private const float InflateSpeed = 0.5f;

    public Vec hintPositionOffset;
    public Sound? jumpInCastleSound, deflateSound;

    /// <summary>One for each of <see cref="pelkoFriends"/>.</summary>
    public required Sound[] pelkoFriendSounds;

    /// <summary>One for each of <see cref="castles"/>.</summary>
    public required Sound[] badAudioSounds, goodAudioSounds;
    public int iterationCount = 5;

    /// <summary>Each has a <see cref="ColorDragCondition"/> on its node.</summary>
    public required Rig[] castles;
    public float delayBetweenActions = 0.5f;

    /// <summary>Switched off until the finale.</summary>
    public required Rig[] pelkoFriends;

    private readonly IdleClock _idleClock = new();
    private int _currentIteration;
    private int _currentDecreasedCastleIndex;
    private ColorDragCondition? _currentDecreasedCastle;
    /// <summary>
    /// True from the start, so no pump counts until the first castle lies flat. After the last
    /// round it stays true, which keeps hints away during the finale.
    /// </summary>
    private bool _busy = true;

    public event Action<Rig>? CastleDeflating, CastleInflated;

    public event Action? WrongColourTapped, FinaleBegan;

    /// <summary>The pump that the game is waiting for; none while it is busy.</summary>
    public PumpController? WantedPump => _busy ? null : Stage.FindAll<PumpController>().Find(
        pump => pump.colorDragCondition.IsDifferentEntityTypes(_currentDecreasedCastle) && FitsCastle(pump));

    private Rig Castle => castles[_currentDecreasedCastleIndex];

    public override void RemoveCurrentObject(SceneNode item)
    {
        if (item.Get<PumpController>() is not { } pump) return;

        _idleClock.Reset();
        // While the game is busy a pump still answers with its stuck stroke, but WrongColourTapped
        // is kept for open rounds.
        if (_busy || !FitsCastle(pump))
        {
            Run(pump.GetWrongActionAnimation);
            if (!_busy) WrongColourTapped?.Invoke();
        }
        else
        {
            Run(() => PumpUp(pump));
        }
    }

    public override void EndGameHandler() => Run(LetFriendsIn);

    protected override void OnFirstFrame() => Run(async () =>
    {
        // At a delay of 0.8 this waits 2.4 seconds, and StartNextIteration adds another 0.8 before
        // the first castle sinks.
        await Wait.Seconds(delayBetweenActions * StartDelays);
        await StartNextIteration();
    });

    protected override void OnFrame()
    {
        // Resetting on each busy frame makes the idle time count from the moment the round opens.
        if (_busy) _idleClock.Reset();
        else if (_idleClock.IsHintDue() && WantedPump is { } pump) TapHint.Show(pump.Node.Position + hintPositionOffset);
    }

    private bool FitsCastle(PumpController pump) => pump.colorDragCondition.CheckCondition(_currentDecreasedCastle);

    private async Task StartNextIteration()
    {
        await Wait.Seconds(delayBetweenActions);
        await DecreaseRandomCastle();
        _busy = false;
    }

    private async Task DecreaseRandomCastle()
    {
        _currentDecreasedCastleIndex = Dice.Range(0, castles.Length);
        _currentDecreasedCastle = Castle.Node.Require<ColorDragCondition>();
        deflateSound.PlaySound();
        CastleDeflating?.Invoke(Castle);
        await Castle.PlayThenLoop("decrease", "flat");
        badAudioSounds[_currentDecreasedCastleIndex].PlaySound();
    }

    private async Task PumpUp(PumpController pump)
    {
        _busy = true;
        // Counts before comparing: with 5 rounds, the first four fills give 1 to 4 and go on, and
        // the fifth gives 5 and leads to the finale without the glad voice.
        var goesOn = ++_currentIteration < iterationCount;
        await Task.WhenAll(pump.GetRightActionAnimation(), IncreaseCurrentCastle(playGoodSound: goesOn));

        if (goesOn) await StartNextIteration();
        else EndGameHandler();
    }

    private async Task IncreaseCurrentCastle(bool playGoodSound)
    {
        var increase = Castle.PlayThenLoop("increase", "idle");
        // The one second clip takes two seconds at half speed, as long as the pump's two strokes
        // by default.
        increase.Speed = InflateSpeed;
        await increase;

        if (playGoodSound) goodAudioSounds[_currentDecreasedCastleIndex].PlaySound();
        CastleInflated?.Invoke(Castle);
    }

    private async Task LetFriendsIn()
    {
        PlayEndGameSound();
        FinaleBegan?.Invoke();
        foreach (var (friend, cry) in pelkoFriends.Zip(pelkoFriendSounds))
        {
            friend.Node.Active = true;
            var appear = friend.PlayThenLoop("appear", "idle");
            cry.PlaySound();
            // The "appear" clip brings the feet down after LeapSeconds, so the sound falls on the
            // landing. Awaiting the rest lets the next friend leap only when this one is done.
            await Wait.Seconds(LeapSeconds);
            jumpInCastleSound.PlaySound();
            await appear;
        }

        base.EndGameHandler();
    }
}
