/*
 * Passes shelf events to an AnalyticsSender from construction until Dispose. The events are static
 * and hold on to the observer, so a handler added in the constructor has to be removed in Dispose
 * as well.
 */
using MMP.Analytics;
using Quorvik.Attribo;
using Quorvik.MoreApps;

namespace MoreApps;

/// <summary>Reports the shelf to the older pipeline, which also wants the attribution id with a click.</summary>
public sealed class ShelfClickObserver : IDisposable
{
    private readonly IAttriboService _attribution;
    private readonly AnalyticsSender _sender;

    public ShelfClickObserver(IAttriboService attribution, AnalyticsSender sender)
    {
        (_attribution, _sender) = (attribution, sender);
        AShelfItem.OnGetNowButtonClicked += OnEntryClicked;
        ShelfData.OnShelfClosed += _sender.TrackShelfClose;
        ShelfCanvasController.OnShelfButtonShow += _sender.TrackShelfImpression;
        ShelfCanvasController.OnShelfParentalGatePassed += _sender.TrackShelfOpen;
    }

    public void Dispose()
    {
        AShelfItem.OnGetNowButtonClicked -= OnEntryClicked;
        ShelfData.OnShelfClosed -= _sender.TrackShelfClose;
        ShelfCanvasController.OnShelfButtonShow -= _sender.TrackShelfImpression;
        ShelfCanvasController.OnShelfParentalGatePassed -= _sender.TrackShelfOpen;
    }

    /// <summary>
    /// The attribution id is read at the click, not at construction, so an id that becomes known
    /// later is still sent. The sender takes the position after the area, unlike the event.
    /// </summary>
    private void OnEntryClicked(string bundleId, int position, bool canOpenApp, string area) =>
        _sender.TrackShelfClick(bundleId, canOpenApp, area, position, _attribution.Id);
}
