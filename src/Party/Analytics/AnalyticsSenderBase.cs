/*
 * Turns calls into named events and hands them to the pipeline's storage, each in a routine on the
 * pipeline's owner. The constructor starts the processor, which does the sending, and Dispose
 * stops it. Derived senders add their own events through SendEvent, and start other waiting work
 * through Run so that it obeys the same disposal flag.
 */
namespace Quorvik.MMP;

/// <summary>The events that both pipelines report alike. Every call returns at once and tells its caller of no failure.</summary>
public abstract class AnalyticsSenderBase : IDisposable
{
    protected const string AttriboIdKey = "attribo_id";

    private readonly AnalyticsPipeline _pipeline;
    private bool _isDisposed;

    /// <summary>
    /// The pipeline must be stored before the first Run, which takes the owner from it.
    /// </summary>
    protected AnalyticsSenderBase(AnalyticsPipeline pipeline)
    {
        _pipeline = pipeline;
        Run(LogVendorIdAsync);
        FirstInstall = pipeline.DeviceInfo.IsFirstInstall();
        pipeline.Processor.StartProcessing();
    }

    /// <summary>As it stood when the sender was built.</summary>
    public bool FirstInstall { get; }

    /// <summary>
    /// The data goes into the event as the same object, without a copy made here, so callers should
    /// not change it afterwards.
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? data = null) =>
        Run(() => _pipeline.Storage.AddEvent(new AnalyticsEvent { event_type = eventName, payload = data }));

    public void TrackShelfImpression(string bundleId) => SendEvent("shelf-impression", AboutApp(bundleId));

    public void TrackShelfClose() => SendEvent("shelf-close");

    public void TrackForParentsOpen() => SendEvent("for-parents-open");

    public void TrackForParentsClose() => SendEvent("for-parents-close");

    public void TrackPrivacyPolicyClick() => TrackLinkClick("privacy-policy-click");

    public void TrackTermsOfUseClick() => TrackLinkClick("terms-of-use-click");

    public void TrackLinkClick(string eventName) => SendEvent(eventName);

    public void TrackOnBoardingPass() => SendEvent("onboarding-pass");

    public int GetPendingEventCount() => _pipeline.Storage.GetEventCount();

    public bool HasPendingEvents() => _pipeline.Storage.HasEvents();

    /// <summary>Stops the sending; later events are dropped.</summary>
    public void Dispose()
    {
        // Set before the processor is disposed, so that Run starts nothing more from here on.
        _isDisposed = true;
        _pipeline.Processor.Dispose();
    }

    protected static Dictionary<string, object?> AboutApp(string bundleId) => new() { ["bundle_id"] = bundleId };

    protected static Dictionary<string, object?> AboutClick(string bundleId, bool isInstalled, string area, int order) =>
        new(AboutApp(bundleId)) { ["installed"] = isInstalled, ["area"] = area, ["position"] = order };

    /// <summary>At most once per installation.</summary>
    protected void SendFirstStart(Dictionary<string, object?> payload)
    {
        // FirstInstall stays fixed for the sender's life and would let a second call through, so
        // the stored key is read afresh on each call.
        if (!FirstInstall || Preferences.Has(AnalyticsConstants.s_FirstStartCompletedKey)) return;

        SendEvent("first-start", payload);
        _pipeline.DeviceInfo.MarkFirstInstallCompleted();
    }

    /// <summary>
    /// The flag is looked at only when a routine is about to start; it does not end those already
    /// running.
    /// </summary>
    protected void Run(Func<Task> body)
    {
        if (!_isDisposed) _pipeline.Owner.Run(body);
    }

    /// <summary>
    /// The vendor id is read only once the app set id's answer has come. This delays the log line
    /// alone; events do not wait for it.
    /// </summary>
    private async Task LogVendorIdAsync()
    {
        await Wait.Until(() => _pipeline.AppSetId.HasCome);
        Log.Info($"[MMP.Analytics] Vendor ID - {_pipeline.DeviceInfo.GetVendorId()}");
    }
}
