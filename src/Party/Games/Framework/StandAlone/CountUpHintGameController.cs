namespace Party.Games.Framework;

/// <summary>A stand-alone game that hints whenever its timer has counted up to <see cref="_timerDuration"/>.</summary>
public abstract class CountUpHintGameController : StandAloneGameController
{
    public float _timerDuration = 8;

    private float _timerCurrentTime;
    private bool _isActiveTimer;

    public void StartTimer() => _isActiveTimer = true;

    public void StopTimer() => (_isActiveTimer, _timerCurrentTime) = (false, 0);

    public void ResetTimer() => _timerCurrentTime = 0;

    protected abstract void ShowHint();

    protected override void OnFrame()
    {
        if (!_isActiveTimer || (_timerCurrentTime += Clock.Delta) < _timerDuration) return;

        ShowHint();
        ResetTimer();
    }
}
