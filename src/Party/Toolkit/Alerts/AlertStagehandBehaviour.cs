/*
 * Turns each dialog callback into one HandleEvent call on the alert manager. Forward gets the
 * event name from CallerMemberName, so a call from AlertAndroid_OnCancel arrives as
 * "AlertAndroid_OnCancel", and renaming a method here renames its event.
 */
using System.Runtime.CompilerServices;

namespace Quorvik.AlertBuilder;

/// <summary>Passes a dialog's answers on to the manager.</summary>
public sealed class AlertStagehandBehaviour : Component
{
    public void AlertAndroid_OnButtonClick(string buttonType) => Forward(buttonType);

    public void AlertAndroid_OnCancel(string nothing) => Forward(nothing);

    public void AlertAndroid_OnDismiss(string nothing) => Forward(nothing);

    public void AlertIOS_OnButtonClick(string tag) => Forward(tag);

    public void AlertIOS_OnDismiss(string nothing) => Forward(nothing);

    private static void Forward(string value, [CallerMemberName] string eventName = "") =>
        AlertManager.Instance.HandleEvent(eventName, value);
}
