/*
 * Turns presses on an alert's buttons, and taps behind it, into two abstract callbacks that
 * subclasses answer, and gives them Fill for the texts. The fields must be set before OnCreated
 * runs, because it attaches the handlers just once.
 */
namespace Quorvik.AlertBuilder;

/// <summary>The texts and buttons of an alert on screen. Any of them may be missing from a layout.</summary>
public abstract class AlertPanel : Component
{
    public Label? titleText;
    public Label? messageText;
    public UiButton? positiveButton;
    public UiButton? neutralButton;
    public UiButton? negativeButton;

    /// <summary>What lies behind the panel.</summary>
    public SceneNode? dismissPanel;

    /// <summary>
    /// Null hides the label, while an empty string leaves it active with no text; a missing label
    /// is skipped.
    /// </summary>
    protected static void Fill(Label? label, string? text)
    {
        label?.Node.Active = text is not null;
        label?.Text = text ?? "";
    }

    protected static void Fill(UiButton? button, string? caption)
    {
        button?.Node.Active = caption is not null;
        button?.Caption().Text = caption ?? "";
    }

    protected abstract void OnButton(Alert.ButtonType button);

    protected abstract void OnTapOutside();

    protected override void OnCreated()
    {
        positiveButton?.Clicked += () => OnButton(Alert.ButtonType.Positive);
        negativeButton?.Clicked += () => OnButton(Alert.ButtonType.Negative);
        neutralButton?.Clicked += () => OnButton(Alert.ButtonType.Neutral);
        // Without this node, nothing here calls OnTapOutside.
        if (dismissPanel is null) return;

        (dismissPanel.Get<UiButton>() ?? dismissPanel.Add(new UiButton { PressedScale = 1 })).Clicked += OnTapOutside;
    }
}
