/*
 * Drives the whole trip from one running count of placed travellers. Each placement reaches
 * RemoveCurrentObject, which starts DriveOn, starts the Finale or just counts. DriveOn waits for
 * the light and then the car; the Finale ends the game through the last friend's Completed event.
 */
using Party.Games.Framework;

namespace Game7;

/// <summary>The car trip: counts who has been put where they belong, and drives on when a stop is done.</summary>
public sealed class Game7Controller : GameControllerBase
{
    private const int FirstHomecoming = 11, LastAction = 14;

    public Sound? joyAllAudio;
    public required CarController carController;
    public List<LightController> lightControllers = [];
    public float delayBetweenActions;

    /// <summary>The action counts that start a trip.</summary>
    public List<int> _allowedActions = [1, 4, 5, 6, 7, 8, 9, 10];

    private readonly List<Rig> _friendRigras = [];
    private int _currentScene;
    private int _actionCount;

    /// <summary>Raised for each friend in turn as the finale begins.</summary>
    public event Action<Rig>? FriendRejoiced;

    public override void RemoveCurrentObject(SceneNode item)
    {
        // Action 1 boards the driver and 2 to 4 the friends; 5 to 7 are the shops, 8 to 10 the
        // pick-ups, 11 to 14 the mats. The eight trips thus end at stop 8, the home stop.
        _actionCount++;
        var isHome = _actionCount is >= FirstHomecoming and <= LastAction;
        if (isHome && item.FindBelow<Rig>() is { } friend) _friendRigras.Add(friend);

        if (_actionCount == LastAction) Run(Finale);
        else if (_allowedActions.Contains(_actionCount)) Run(DriveOn);
    }

    public void RunEndGameHandler(ClipPlay track)
    {
        // Unsubscribing makes the game end only once, though the clip loops.
        _friendRigras[^1].Completed -= RunEndGameHandler;
        PlayEndGameSound();
        EndGameHandler();
    }

    private async Task DriveOn()
    {
        var left = _currentScene++;
        if (left == 0) lightControllers = [.. lightControllers.OrderBy(light => light.Node.Position.X)];
        // Lights are sorted by X, so the index of the stop being left finds its light. Stops
        // beyond the list are left without waiting.
        if (left < lightControllers.Count) await lightControllers[left].SwitchGreenLight();
        await carController.MoveToScene(_currentScene);
    }

    private async Task Finale()
    {
        joyAllAudio.PlaySound();
        foreach (var friend in _friendRigras)
        {
            _ = friend.Loop("joy");
            FriendRejoiced?.Invoke(friend);
            await Wait.Seconds(delayBetweenActions);
        }

        if (_friendRigras is [.., var last]) last.Completed += RunEndGameHandler;
        else EndGameHandler();
    }
}
