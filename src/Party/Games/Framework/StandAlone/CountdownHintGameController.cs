namespace Party.Games.Framework;

/// <summary>A stand-alone game that hints by a <see cref="HintCountdown"/>. Most leave the return button unfaded.</summary>
public abstract class CountdownHintGameController : StandAloneGameController
{
    public HintCountdown Countdown { get; } = new();

    protected override bool FadesBackButton => false;

    public virtual void StartHint() => Countdown.Start();

    public virtual void StopHint() => Countdown.Stop();

    protected abstract void ShowHint();

    protected override void OnFrame()
    {
        if (Countdown.IsHintDue()) ShowHint();
    }
}
