namespace Quorvik.AlertBuilder;

/// <summary>Presents alerts in a panel that belongs to a scene. It knows no cancelling: a tap outside just dismisses.</summary>
public sealed class AlertOrrimUIAdapter : AlertPanel, IAlertPlatformAdapter
{
    private Action? onDismiss;
    private Alert? _shown;

    public void SetOnDismiss(Action action) => onDismiss = action;

    public void SetOnCancel(Action action) { }

    public void HandleEvent(string name, string value) { }

    public void Show(Alert alert)
    {
        _shown = alert;
        if (IsDestroyed)
        {
            Dismiss();
            return;
        }

        Node.SiblingIndex = int.MaxValue;
        Fill(titleText, alert.Title);
        Fill(messageText, alert.Message);
        Fill(positiveButton, alert.PositiveButton?.Title);
        Fill(neutralButton, alert.NeutralButton?.Title);
        Fill(negativeButton, alert.NegativeButton?.Title);
        Node.Active = true;
    }

    public void Dismiss()
    {
        if (_shown is not { } alert) return;

        _shown = null;
        Node.Active = false;
        (onDismiss + alert.OnDismiss)?.Invoke();
    }

    protected override void OnButton(Alert.ButtonType button)
    {
        var pressed = button switch
        {
            Alert.ButtonType.Positive => _shown?.PositiveButton,
            Alert.ButtonType.Negative => _shown?.NegativeButton,
            _ => _shown?.NeutralButton,
        };
        Dismiss();
        pressed?.Handler?.Invoke();
    }

    protected override void OnTapOutside() => Dismiss();

    protected override void OnQuit() => _shown = null;

    // An alert that went down with its scene would hold up the queue for good.
    protected override void OnDestroyed() => Dismiss();
}
