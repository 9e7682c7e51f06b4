namespace Party.Toolkit;

/// <summary>A loading overlay, on its backdrop's image. It gives up by itself, so a silent server never blocks a page.</summary>
public sealed class Preloader : Component
{
    private const float FadeSeconds = 0.3f;
    private const float PatienceSeconds = 10;

    /// <summary>Seconds for one turn.</summary>
    public float _speed = 1;
    public required UiImage _circle;

    private Routine? _timeout;

    private UiImage Backdrop => Node.Require<UiImage>();

    public void Show()
    {
        Halt();
        Backdrop.Alpha = _circle.Alpha = 1;
        Node.Active = true;
        _circle.Node.TurnBy(-360, _speed).With(Ease.Linear).Forever();
        _timeout = Run(async () =>
        {
            await Wait.Seconds(PatienceSeconds);
            Hide();
        });
    }

    public void Hide()
    {
        Halt();
        if (!Node.Active) return;

        _circle.FadeTo(0, FadeSeconds).With(Ease.InSine);
        Backdrop.FadeTo(0, FadeSeconds).With(Ease.InSine).WhenDone(() => Node.Active = false);
    }

    private void Halt()
    {
        _timeout?.Stop();
        _circle.Node.KillTweens();
        _circle.KillTweens();
        Backdrop.KillTweens();
    }
}
