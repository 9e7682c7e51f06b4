namespace Party.Games.Framework;

/// <summary>When most stand-alone games hint: a countdown in game time that the game starts and stops.</summary>
public sealed class HintCountdown
{
    public float _time = 8;

    private float _currentTime;

    public bool IsRunning { get; private set; }

    /// <summary>Switching the hand's node off hides even a hint that is under way.</summary>
    private static SceneNode? hintObj => HintController.Instance?.hintSpriteDrawer.Node;

    public void Start() => (IsRunning, _currentTime) = (true, _time);

    public void Stop()
    {
        IsRunning = false;
        hintObj?.Active = false;
    }

    /// <summary>Ask every frame. True each time the countdown has run out, with the hand ready to be seen.</summary>
    public bool IsHintDue()
    {
        if (!IsRunning) return false;
        if (_currentTime >= 0)
        {
            _currentTime -= Clock.Delta;
            return false;
        }

        _currentTime = _time;
        hintObj?.Active = true;
        return true;
    }
}
