/*
 * Collects the texts and handlers of one alert, passes the texts to a ModalDialog and keeps the
 * handlers to itself. Texts, buttons and Cancelable must be set before Show, which hands them over
 * once. The dialog's answers come back through the Handle methods, where a button's code finds its
 * handler.
 */
namespace Quorvik.AlertBuilder;

/// <summary>One request for the modal dialog, and what to do with its answers.</summary>
public sealed class AlertAndroid(string? title, string? message)
{
    private readonly Dictionary<int, AlertButton> buttons = [];
    private ModalDialog? _dialog;

    public enum ButtonType
    {
        /// <summary>
        /// These codes go to the dialog with the titles and are the keys for its answers.
        /// Alert.ButtonType counts 0, 1, 2 instead, so the two enums cannot be cast into each
        /// other.
        /// </summary>
        POSITIVE = -1,
        NEGATIVE = -2,
        NEUTRAL = -3,
    }

    public string? Title { get; set; } = title;

    public string? Message { get; set; } = message;

    public bool Cancelable { get; set; } = true;

    public Action? OnDismiss { get; set; }

    public Action? OnCancel { get; set; }

    /// <summary>
    /// Setting the same button twice keeps the later title and handler.
    /// </summary>
    public void SetButton(ButtonType whichButton, string title, Action? handler) =>
        buttons[(int)whichButton] = new(title, handler);

    public void SetPositiveButton(string title, Action? handler) => SetButton(ButtonType.POSITIVE, title, handler);

    public void SetNegativeButton(string title, Action? handler) => SetButton(ButtonType.NEGATIVE, title, handler);

    public void SetNeutralButton(string title, Action? handler) => SetButton(ButtonType.NEUTRAL, title, handler);

    /// <param name="sceneNodeName">The node whose <see cref="AlertStagehandBehaviour"/> gets the answers.</param>
    public void Show(string sceneNodeName)
    {
        _dialog = ModalDialog.InitBuilder(sceneNodeName);
        if (Title is not null) _dialog.SetTitle(Title);
        if (Message is not null) _dialog.SetMessage(Message);
        foreach (var (code, button) in buttons) _dialog.SetButton(code, button.Title);
        _dialog.SetCancelable(Cancelable);
        _dialog.Show();
    }

    /// <summary>
    /// Does nothing before Show, when there is no dialog yet.
    /// </summary>
    public void Dismiss() => _dialog?.Dismiss();

    /// <summary>
    /// A code without a button, or a button without a handler, is passed over in silence.
    /// </summary>
    public void HandleButtonClick(int whichButton) => buttons.GetValueOrDefault(whichButton)?.Handler?.Invoke();

    public void HandleCancel() => OnCancel?.Invoke();

    public void HandleDismiss() => OnDismiss?.Invoke();
}
