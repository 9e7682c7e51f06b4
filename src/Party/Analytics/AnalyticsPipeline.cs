/*
 * Wires up the parts a sender works with: Build gives the processor the very storage that the
 * sender adds its events to, so both must come from the same call.
 */
namespace Quorvik.MMP;

/// <summary>What stands behind a sender. Its routines end with <paramref name="Owner"/>.</summary>
public sealed record AnalyticsPipeline(
    Component Owner,
    AppSetIdAnswer AppSetId,
    IDeviceInfoProvider DeviceInfo,
    IAnalyticsStorage Storage,
    IEventProcessor Processor)
{
    /// <summary>
    /// TLifecycle only selects the processor's lifecycle observer.
    /// </summary>
    public static AnalyticsPipeline Build<TLifecycle>(Component owner, AppSetIdAnswer appSetId, IAnalyticsHttpClient httpClient)
        where TLifecycle : LifecycleObserver<TLifecycle>, new()
    {
        var deviceInfo = new DeviceInfoProvider(appSetId);
        var storage = new AnalyticsStorage(owner, new EventEnricher(deviceInfo, appSetId));
        return new(owner, appSetId, deviceInfo, storage, new EventProcessor<TLifecycle>(owner, httpClient, storage));
    }
}
