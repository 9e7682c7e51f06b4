using Quorvik.AlertBuilder;

namespace Party.Toolkit;

/// <summary>What an alert looks like: a card that is as tall as its texts, with its buttons in a row.</summary>
public static class AlertTemplate
{
    /// <summary>Above everything but the curtain.</summary>
    public const int Order = 9000;

    private static readonly Vec _buttonSize = (360, 124);

    /// <summary>Adds a panel that is switched off and empty. Alerts with the default presenter bring their own.</summary>
    public static T AddAlertPanel<T>(this SceneNode scene) where T : AlertPanel, new()
    {
        var root = scene.AddCanvas("Alert", Order).Node;
        root.Active = false;
        var dimmer = root.AddDimmer();

        var card = root.AddPanel("Card", (960, 0));
        card.Add(new StackLayout { Padding = new Insets(56, 60, 56, 52), Spacing = 36, StretchesWidths = true });
        card.Add(new FitToContent { Height = true });
        var (title, message) = (Unfilled(card.AddTitle("", default, fontSize: 58)), Unfilled(card.AddBody("", default)));

        var row = card.AddBox("Buttons");
        row.Add(new StackLayout { Direction = Axis.Horizontal, Spacing = 24, Alignment = (0.5f, 0.5f) });
        return root.Add(new T
        {
            dismissPanel = dimmer.Node,
            titleText = title,
            messageText = message,
            neutralButton = AddButton(row, Palette.Purple),
            negativeButton = AddButton(row, Palette.Orange),
            positiveButton = AddButton(row, Palette.Teal),
        });
    }

    private static Label Unfilled(Label label)
    {
        (label.IsRich, label.Node.Active) = (false, false);
        return label;
    }

    private static UiButton AddButton(UiNode row, Palette.Hue hue)
    {
        var button = row.AddPillButton("", hue, _buttonSize);
        button.Node.Add(new LayoutHints { Width = _buttonSize.X, Height = _buttonSize.Y });
        button.Node.Active = false;
        return button;
    }
}
