using Quorvik.MMP;

namespace MMP.Analytics;

/// <summary>Posts a batch as one JSON array, to an endpoint of its own.</summary>
public sealed class AnalyticsHttpClient : Quorvik.MMP.AnalyticsHttpClient
{
    protected override string EndpointUrl =>
        AnalyticsConstants.Address(AppSettings.Current.Servers.Statistics, "/apps/stat/events/batch");

    protected override string BodyOf(IReadOnlyList<AnalyticsEvent> events) => AnalyticsJson.ToWire(events);
}
