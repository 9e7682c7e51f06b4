/*
 * Shapes the older pipeline's events and hands them to the send methods inherited from
 * AnalyticsSenderBase. The caller supplies the attribution id, which goes into first-start and
 * shelf-click payloads under the shared AttriboIdKey.
 */
using Party.Analytics;
using Quorvik.MMP;

namespace MMP.Analytics;

/// <summary>The older pipeline's door. It knows no install referrer, so every event is queued at once.</summary>
public sealed class AnalyticsSender(AnalyticsPipeline pipeline) : AnalyticsSenderBase(pipeline)
{
    /// <summary>
    /// The ab_test key is put in even without a variant, with null as its value.
    /// </summary>
    public void TrackFirstStart(AbTestVariant? abTestVariant, string attriboId) =>
        SendFirstStart(new() { ["ab_test"] = abTestVariant, [AttriboIdKey] = attriboId });

    public void TrackSessionBegin(string locale)
    {
        var payload = SessionAnalyticsTracker.Describe(locale);
        // Adds the store's country to the locale description before the event is sent.
        payload["country_code"] = SessionAnalyticsTracker.GetAppStoreCountryCode();
        SendEvent("session-start", payload);
    }

    public void TrackShelfClick(string bundleId, bool isInstalled, string area, int order, string attriboId)
    {
        var payload = AboutClick(bundleId, isInstalled, area, order);
        payload[AttriboIdKey] = attriboId;
        SendEvent("shelf-click", payload);
    }

    public void TrackShelfOpen() => SendEvent("shelf-open");
}
