/*
 * Listens for language changes while enabled, and acts on them only while a screenshoter on the
 * same node is running. The refresh comes one frame after the change: it updates the layout of
 * each outermost enabled canvas, then measures the labels beneath it.
 */
namespace Quorvik.ScreenshotsService;

/// <summary>During a run of a screenshoter on its node, refreshes texts and layouts after each change of language.</summary>
public sealed class LocalizationScreenshotUiUpdater : Component
{
    public bool _shouldProcessCanvases = true;
    public bool _shouldRebuildLayout = true;
    public bool _shouldRefreshLetterix = true;

    private MultiLanguageScreenshoter[] _screenshooters = [];

    private bool IsNeeded => _shouldProcessCanvases && _screenshooters.Any(each => each.IsScreenshotProcessInProgress);

    /// <summary>
    /// Taken once, so a screenshoter added to the node later goes unnoticed.
    /// </summary>
    protected override void OnCreated() => _screenshooters = [.. Node.Components.OfType<MultiLanguageScreenshoter>()];

    protected override void OnEnabled() => Localiser.Changed += OnLocalize;

    protected override void OnDisabled() => Localiser.Changed -= OnLocalize;

    private void OnLocalize()
    {
        if (IsNeeded) Run(RefreshAsync);
    }

    private async Task RefreshAsync()
    {
        await Wait.NextFrame();
        // The run may have ended during the awaited frame, so the condition is tested again.
        if (!IsNeeded) return;

        // Nested canvases are left out because their labels are already found from the canvas
        // above them.
        var outermost = Stage.FindAll<UiCanvas>().Where(each => each.Node.Parent?.FindAbove<UiCanvas>() is null);
        foreach (var canvas in outermost.Where(each => each.Enabled))
        {
            if (_shouldRebuildLayout) Layout.Update(canvas.Node);
            if (!_shouldRefreshLetterix) continue;

            // Measuring a label sets its text anew.
            foreach (var label in canvas.Node.FindAllBelow<Label>(includeInactive: true)) label.PreferredSize(Axis.Vertical);
        }
    }
}
