/*
 * Builds two canvases when created: one with the tab, the action list and the log, and one with
 * the corner frame rate. Clicking the tab opens or closes the sheet, and each opening makes the
 * buttons anew from DebugConsole.Actions. Every frame it hides both canvases if a screenshoter is
 * at work, and refreshes the log while the sheet is open.
 */
using OrrimUtils;
using Quorvik.ScreenshotsService;

namespace Party.DevTools;

/// <summary>
/// A tab in the corner that shows the frame rate and opens the console: its actions beside the end of the log. A second
/// frame rate, which the console can switch on, stays in the top right corner.
/// </summary>
public sealed class DebugConsoleView : Component
{
    private const int Order = 40_000;
    private const float ActionsWidth = 700;
    private const float Margin = 40;
    private static readonly Vec _cornerSize = (190, 64);

    public required MultiLanguageScreenshoter[] screenshoters;

    private UiCanvas _canvas = null!;
    private UiNode _sheet = null!;
    private UiNode _actions = null!;
    private Label _log = null!;
    private UiCanvas _frameRate = null!;

    public UiButton Tab { get; private set; } = null!;

    protected override void OnCreated()
    {
        _canvas = Node.AddCanvas("Debug Console", Order);
        _sheet = _canvas.Root.AddSheet("Sheet", Palette.Ink.WithAlpha(0.96f)).Box();
        _sheet.Active = false;

        // The column's centre lies at 40 + 700 / 2 = 390, so it spans 40 to 740. The log's inset
        // of 700 + 2 * 40 = 780 then leaves one margin between them.
        _actions = _sheet.AddBox("Actions", (ActionsWidth, -2 * Margin), (Margin + ActionsWidth / 2, 0), Anchors.Down(0));
        _actions.Add(new StackLayout { Spacing = 14, SetsWidths = false, SetsHeights = false });

        var window = _sheet.AddBox("Log").Fill(new Insets(ActionsWidth + 2 * Margin, Margin, Margin, Margin));
        window.Add(new Clip());
        _log = window.Add(new Label { FontSize = 24, Ink = Palette.Cream, IsRich = false });
        (_log.Align, _log.VerticalAlign) = (TextAlign.Left, 0);

        Tab = _canvas.Root.AddPillButton("", Palette.Purple, (170, 64), (125, 50), Anchors.BottomLeft, silent: true);
        Tab.Clicked += Toggle;
        // The meter must sit on the caption's own node, because it writes to the label it finds
        // there. RestartScene looks for it in the same place.
        Tab.Caption().Node.Add(new FPSMeter());
        AddFrameRateCorner();
    }

    /// <summary>Twice within a moment reloads the scene.</summary>
    public void RestartScene() => Tab.Caption().Node.Require<FPSMeter>().Restart();

    public void ToggleFrameRate() => _frameRate.Node.Active = !_frameRate.Node.Active;

    protected override void OnFrame()
    {
        // Keeps the console out of the screenshots. This sets Enabled and leaves the nodes' Active
        // alone, so the open sheet and the frame-rate switch are as before when the run ends.
        _canvas.Enabled = !Array.Exists(screenshoters, static each => each.IsScreenshotProcessInProgress);
        _frameRate.Enabled = _canvas.Enabled;
        // The log is empty unless the host's sink is itself a RecentLog; one wrapped inside
        // another sink is not found.
        if (_sheet.Active) _log.Text = (App.Current.Host.Log as RecentLog)?.Text ?? "";
    }

    private void AddFrameRateCorner()
    {
        _frameRate = Node.AddCanvas("FPSCanvas", Order);
        var corner = _frameRate.Root.AddBox("Frame Rate", _cornerSize, (-Margin - _cornerSize.X / 2, -Margin), Anchors.TopRight);
        corner.AddPlate("Plate", Palette.Ink.WithAlpha(0.8f), _cornerSize.Y / 2);
        var label = corner.AddBox("Text").Fill().Add(new Label { FontSize = 28, Ink = Palette.Cream, IsRich = false });
        _frameRate.Node.Add(new FpsStats { fpsText = label });
        // Starts hidden, until ToggleFrameRate turns the node on.
        _frameRate.Node.Active = false;
    }

    private void Toggle()
    {
        _sheet.Active = !_sheet.Active;
        // Clears the old buttons on closing as well as on opening, so none is listed twice. An
        // action offered or withdrawn while the sheet is open shows only at the next opening.
        foreach (var button in _actions.Children) button.Destroy();
        if (!_sheet.Active) return;

        foreach (var (title, action) in DebugConsole.Actions)
        {
            _actions.AddPillButton(title, Palette.Blue, (ActionsWidth, 76), silent: true).WhenClicked(action);
        }
    }
}
