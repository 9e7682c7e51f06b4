/*
 * Passes on a resize only if half a second has gone by since the last report or since creation;
 * one that comes sooner is dropped, not queued.
 */
namespace Party.Toolkit;

/// <summary>Reports that its rectangle changed size, at most twice a second.</summary>
public sealed class DimensionsChangeChecker : Component
{
    private const float SecondsBetweenReports = 0.5f;

    public Action? _onDimensionsChange;

    private float _lastScreenChangeCalculationTime;

    protected override void OnCreated() => _lastScreenChangeCalculationTime = Clock.Now;

    protected override void OnResized()
    {
        if (Clock.Now - _lastScreenChangeCalculationTime < SecondsBetweenReports) return;

        // Set before the callback runs, so a resize that the callback itself causes is not
        // reported in turn.
        _lastScreenChangeCalculationTime = Clock.Now;
        Log.Info($"Window dimensions changed to {Screen.Width}x{Screen.Height}");
        _onDimensionsChange?.Invoke();
    }
}
