namespace Quorvik.MMP;

public interface IEventEnricher
{
    Task EnrichEventAsync(AnalyticsEvent analyticsEvent);
}

/// <summary>Writes the time and the device's facts into a new event.</summary>
public sealed class EventEnricher(IDeviceInfoProvider deviceInfoProvider, AppSetIdAnswer appSetId) : IEventEnricher
{
    public async Task EnrichEventAsync(AnalyticsEvent analyticsEvent)
    {
        analyticsEvent.bundle_id = AppSettings.Current.AppId;
        analyticsEvent.platform = deviceInfoProvider.GetPlatform();
        analyticsEvent.device = deviceInfoProvider.GetDeviceType();
        analyticsEvent.timestamp = deviceInfoProvider.GetUnixTimestamp();

        // Asking for the device id fixes it for good, so the lookup gets its chance first.
        await Wait.Until(() => appSetId.HasCome);
        analyticsEvent.vendor_id = deviceInfoProvider.GetVendorId();
    }
}
