namespace Quorvik.AlertBuilder;

/// <summary>Shows alerts one at a time, oldest first.</summary>
public sealed class AlertManager
{
    private static readonly RunLocal<AlertManager> instance = new(() => new AlertManager());

    private readonly List<Alert> queue = [];
    private IAlertPlatformAdapter? currentAdapter;

    private AlertManager() { }

    public static AlertManager Instance => instance.Value;

    /// <summary>Makes the presenter for an alert that brings none.</summary>
    public Func<IAlertPlatformAdapter>? AlertFactory { get; set; } = () => new AlertAndroidAdapter();

    /// <summary>The alert on screen.</summary>
    public Alert? currentAlert { get; private set; }

    public IAlertPlatformAdapter? CreateAdapter() => AlertFactory?.Invoke();

    public void Show(Alert alert)
    {
        queue.Add(alert);
        ShowNext();
    }

    public void Dismiss(Alert alert)
    {
        if (alert == currentAlert) currentAdapter?.Dismiss();
        else if (queue.Remove(alert)) alert.OnDismiss?.Invoke();
    }

    public void HandleEvent(string eventName, string value) => currentAdapter?.HandleEvent(eventName, value);

    private void ShowNext()
    {
        if (currentAdapter is not null || queue is not [var next, ..]) return;

        currentAdapter = next.Adapter ?? CreateAdapter();
        if (currentAdapter is null)
        {
            Log.Error("An alert has to wait: there is nothing to present it with.");
            return;
        }

        queue.RemoveAt(0);
        currentAlert = next;
        currentAdapter.SetOnDismiss(OnDismiss);
        currentAdapter.SetOnCancel(OnCancel);
        currentAdapter.Show(next);
    }

    private void OnDismiss()
    {
        (currentAdapter, currentAlert) = (null, null);
        ShowNext();
    }

    // A cancelled alert stays current until its dismissal, which is what moves the queue on.
    private void OnCancel() => currentAdapter?.Dismiss();
}
