/*
 * Sends shelf events to two places, the AnalyticsSender and SkyvaultExtensions. Impressions and
 * closings go to the sender alone, the gate's events to Skyvault alone, and clicks on the button
 * or on an entry to both. Initialize and Dispose have to name the same handlers, or a static event
 * would go on calling a disposed observer.
 */
using Quorvik.MMP;
using Quorvik.MoreApps;

namespace Quorvik.Shelf.Observer;

/// <summary>Turns what happens on the shelf into analytics events, until it is disposed.</summary>
public sealed class ShelfClickObserver : IDisposable
{
    private readonly AnalyticsSender _sender;

    public ShelfClickObserver(AnalyticsSender sender)
    {
        _sender = sender;
        Initialize();
    }

    public void Dispose()
    {
        ShelfCanvasController.OnShelfButtonShow -= _sender.TrackShelfImpression;
        ShelfCanvasController.OnShelfButtonClick -= OnOpened;
        ShelfData.OnShelfClosed -= _sender.TrackShelfClose;
        AShelfItem.OnGetNowButtonClicked -= OnEntryClicked;
        ShelfScene.OnShelfParentalGateOpened -= OnGateOpened;
        ShelfScene.OnShelfParentalGatePassed -= OnGatePassed;
    }

    private static void OnGateOpened() => SkyvaultExtensions.SendEventWithLog("shelf_parental_gate_open");

    private static void OnGatePassed() => SkyvaultExtensions.SendEventWithLog("shelf_parental_gate_success");

    private void Initialize()
    {
        ShelfCanvasController.OnShelfButtonShow += _sender.TrackShelfImpression;
        ShelfCanvasController.OnShelfButtonClick += OnOpened;
        ShelfData.OnShelfClosed += _sender.TrackShelfClose;
        AShelfItem.OnGetNowButtonClicked += OnEntryClicked;
        // The gate's events are taken from ShelfScene, which raises them around a real gate. Those
        // of ShelfCanvasController come with every press and would count presses instead.
        ShelfScene.OnShelfParentalGateOpened += OnGateOpened;
        ShelfScene.OnShelfParentalGatePassed += OnGatePassed;
    }

    private void OnOpened(string bundleId)
    {
        _sender.TrackShelfOpen(bundleId);
        SkyvaultExtensions.SendEventWithLog("shelf_icon_clicked");
    }

    /// <summary>
    /// Skyvault gets only the bundle id and the position; the area and canOpenApp reach the sender
    /// alone.
    /// </summary>
    private void OnEntryClicked(string bundleId, int position, bool canOpenApp, string area)
    {
        _sender.TrackShelfClick(bundleId, canOpenApp, area, position);
        SkyvaultExtensions.SendEventWithLog(
            "shelf_download_button_clicked", new Dictionary<string, object> { ["AppID"] = bundleId, ["position"] = position });
    }
}
