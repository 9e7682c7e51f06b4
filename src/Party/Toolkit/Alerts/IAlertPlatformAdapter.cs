namespace Quorvik.AlertBuilder;

/// <summary>Presents one alert at a time. However the alert closes, the dismiss action runs exactly once.</summary>
public interface IAlertPlatformAdapter
{
    void SetOnDismiss(Action action);

    void SetOnCancel(Action action);

    void Show(Alert alert);

    void Dismiss();

    void HandleEvent(string name, string value);
}
