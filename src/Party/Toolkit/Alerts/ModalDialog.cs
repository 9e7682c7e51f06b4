using System.Globalization;

namespace Quorvik.AlertBuilder;

/// <summary>
/// The window's own dialog, built call by call. It takes every touch and the back key, stays through scene loads, and
/// answers to a node by name: first with the button or the cancel, if any, and then always with the dismissal.
/// </summary>
public sealed class ModalDialog : AlertPanel
{
    private string _callbackNodeName = "";
    private bool _isCancelable = true;

    /// <summary>While it is, the back key belongs to the dialog.</summary>
    public static bool IsOpen => Stage.Find<ModalDialog>() is not null;

    public static ModalDialog InitBuilder(string callbackNodeName)
    {
        var dialog = Stage.Scene.Root.AddAlertPanel<ModalDialog>();
        dialog._callbackNodeName = callbackNodeName;
        dialog.Node.KeepAcrossScenes();
        return dialog;
    }

    public void SetTitle(string text) => Fill(titleText, text);

    public void SetMessage(string text) => Fill(messageText, text);

    public void SetButton(int code, string title) => Fill(
        (AlertAndroid.ButtonType)code switch
        {
            AlertAndroid.ButtonType.POSITIVE => positiveButton,
            AlertAndroid.ButtonType.NEGATIVE => negativeButton,
            AlertAndroid.ButtonType.NEUTRAL => neutralButton,
            _ => null,
        },
        title);

    public void SetCancelable(bool cancelable) => _isCancelable = cancelable;

    public void Show() => Node.Active = true;

    public void Dismiss() => Close(answer: null);

    protected override void OnButton(Alert.ButtonType button)
    {
        var code = button switch
        {
            Alert.ButtonType.Positive => AlertAndroid.ButtonType.POSITIVE,
            Alert.ButtonType.Negative => AlertAndroid.ButtonType.NEGATIVE,
            _ => AlertAndroid.ButtonType.NEUTRAL,
        };
        Close(receiver => receiver.AlertAndroid_OnButtonClick(((int)code).ToString(CultureInfo.InvariantCulture)));
    }

    protected override void OnTapOutside() => Cancel();

    protected override void OnFrame()
    {
        if (Touches.BackKeyPressed) Run(CancelAfterFrameAsync);
    }

    // Everything else that reads the key in this frame must still find the dialog open.
    private async Task CancelAfterFrameAsync()
    {
        await Wait.EndOfFrame();
        Cancel();
    }

    private void Cancel()
    {
        if (_isCancelable) Close(receiver => receiver.AlertAndroid_OnCancel(""));
    }

    private void Close(Action<AlertStagehandBehaviour>? answer)
    {
        if (!Node.Active) return;

        Node.Active = false;
        Node.Destroy();
        if (Stage.FindNode(_callbackNodeName)?.Get<AlertStagehandBehaviour>() is not { } receiver) return;

        try
        {
            answer?.Invoke(receiver);
        }
        finally
        {
            receiver.AlertAndroid_OnDismiss("");
        }
    }
}
