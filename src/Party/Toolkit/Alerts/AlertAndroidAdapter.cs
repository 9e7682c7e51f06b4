/*
 * Translates an Alert into an AlertAndroid and routes the dialog's answers back to it. Show
 * creates a node to receive the answers, and HandleEvent takes each one as a callback name and a
 * text value. The adapter holds one alert at a time, so answers go to the one shown last.
 * SetOnDismiss and SetOnCancel must be called before Show, which builds their actions into the
 * alert.
 */
using System.Globalization;

namespace Quorvik.AlertBuilder;

/// <summary>The default presenter: shows an alert in the <see cref="ModalDialog"/>.</summary>
public sealed class AlertAndroidAdapter : IAlertPlatformAdapter
{
    private AlertAndroid? alertAndroid;
    private Action? onDismiss;
    private Action? onCancel;

    public void SetOnDismiss(Action action) => onDismiss = action;

    public void SetOnCancel(Action action) => onCancel = action;

    public void Show(Alert alert)
    {
        var sceneNode = new SceneNode("Alert Callbacks");
        sceneNode.Add(new AlertStagehandBehaviour());
        // The node has to outlive a scene change, or an alert still open could no longer deliver
        // its answers.
        sceneNode.KeepAcrossScenes();

        // Without an AlertAndroidOptions among the options, a new one supplies the default for
        // Cancelable. On dismissal the callback node goes first, then the adapter's own action
        // runs, then the alert's; missing actions drop out of the chain.
        alertAndroid = new AlertAndroid(alert.Title, alert.Message)
        {
            Cancelable = (alert.Options.OfType<AlertAndroidOptions>().FirstOrDefault() ?? new()).Cancelable,
            OnCancel = onCancel + alert.OnCancel,
            OnDismiss = sceneNode.DestroyNow + onDismiss + alert.OnDismiss,
        };
        if (alert.PositiveButton is { } positive) alertAndroid.SetPositiveButton(positive.Title, positive.Handler);
        if (alert.NegativeButton is { } negative) alertAndroid.SetNegativeButton(negative.Title, negative.Handler);
        if (alert.NeutralButton is { } neutral) alertAndroid.SetNeutralButton(neutral.Title, neutral.Handler);
        alertAndroid.Show(sceneNode.Name);
    }

    public void Dismiss() => alertAndroid?.Dismiss();

    public void HandleEvent(string name, string value)
    {
        switch (name)
        {
            case nameof(AlertStagehandBehaviour.AlertAndroid_OnButtonClick):
                // The value is the button's code as text: "-1" runs the positive handler, and text
                // that is no whole number is ignored.
                if (int.TryParse(value, CultureInfo.InvariantCulture, out var code)) alertAndroid?.HandleButtonClick(code);
                break;
            case nameof(AlertStagehandBehaviour.AlertAndroid_OnCancel):
                alertAndroid?.HandleCancel();
                break;
            case nameof(AlertStagehandBehaviour.AlertAndroid_OnDismiss):
                alertAndroid?.HandleDismiss();
                break;
        }
    }
}
