namespace Quorvik.AlertBuilder;

public sealed class AlertAndroidOptions
{
    public const bool DefaultCancelable = true;

    /// <summary>Whether the back key and a tap outside close the dialog.</summary>
    public bool Cancelable { get; set; } = DefaultCancelable;
}

/// <summary>An alert may carry these, but no presenter of this build reads them.</summary>
public sealed class AlertIOSOptions
{
    public AlertIOSButton.Type PositiveButton { get; set; }

    public AlertIOSButton.Type NegativeButton { get; set; }

    public AlertIOSButton.Type NeutralButton { get; set; }

    public Alert.ButtonType PreferableButton { get; set; } = Alert.ButtonType.Positive;

    public IReadOnlyList<Alert.ButtonType> ButtonsAddOrder { get; set; } =
        [Alert.ButtonType.Positive, Alert.ButtonType.Neutral, Alert.ButtonType.Negative];
}

public sealed record AlertIOSButton(AlertIOSButton.Type WhichButton, string Title, Action? Handler, bool IsPreferable)
{
    public enum Type
    {
        Default = 0,
        Cancel = 1,
        Destructive = 2,
    }
}
