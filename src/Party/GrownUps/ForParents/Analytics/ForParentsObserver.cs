/*
 * Passes visits to the area and clicks on two links to an analytics sender. The constructor
 * subscribes to static events of LinkOpener and ForParentsController, and Dispose takes the same
 * handlers off. Until then those events keep the observer and its sender alive and reporting.
 */
using Quorvik.MMP;
using QuorvikUtils.QVToolkitAppIntegration.ForParents;
using QVToolkitUtilities.QVToolkitUtilities.AppUtils.Orrim;

namespace Quorvik.ForParents.Observer;

/// <summary>Reports visits to the grown-up area, and the opening of the terms and the privacy policy.</summary>
public class ForParentsObserver : IDisposable
{
    private readonly AnalyticsSenderBase _sender;
    private readonly Dictionary<string, string> _clickProperties = new()
    {
        [MakerLinks.Terms] = "terms-of-use-click",
        [MakerLinks.Privacy] = "privacy-policy-click",
    };

    public ForParentsObserver(AnalyticsSenderBase sender)
    {
        _sender = sender;
        // Comes after _sender is set, because its methods are bound as handlers here.
        Initialize();
    }

    /// <summary>
    /// Ids without an entry in _clickProperties are ignored. The address is unused, but the event's
    /// signature demands it.
    /// </summary>
    public void SendLinkClickEvent(string linkId, string url)
    {
        if (_clickProperties.TryGetValue(linkId, out var eventType)) _sender.TrackLinkClick(eventType);
    }

    public void Dispose()
    {
        LinkOpener.OnLinkClicked -= SendLinkClickEvent;
        ForParentsController.OnForParentsOpen -= _sender.TrackForParentsOpen;
        ForParentsController.OnForParentsClose -= _sender.TrackForParentsClose;
    }

    private void Initialize()
    {
        LinkOpener.OnLinkClicked += SendLinkClickEvent;
        ForParentsController.OnForParentsOpen += _sender.TrackForParentsOpen;
        ForParentsController.OnForParentsClose += _sender.TrackForParentsClose;
    }
}
