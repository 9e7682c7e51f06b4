/*
 * Adds to the base sender the events that need the Android install referrer or describe the shelf.
 * Construction starts the referrer's fetch and a routine that waits for it to end. First-start and
 * session-start wait in routines of their own until that is done, then go through the base class
 * like the other events.
 */
namespace Quorvik.MMP;

/// <summary>The door for every analytics event of the app.</summary>
public sealed class AnalyticsSender : AnalyticsSenderBase
{
    /// <summary>
    /// The base constructor runs first and sets the pipeline that Run needs. Without the Fetch
    /// call, the wait in InitializeAsync would have no end if nothing else had started a fetch.
    /// </summary>
    public AnalyticsSender(AnalyticsPipeline pipeline) : base(pipeline)
    {
        AndroidInstallReferrerProvider.Fetch(pipeline.Owner);
        Run(InitializeAsync);
    }

    /// <summary>Whether the install referrer's lookup has ended. First-start and session-start wait for that.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Invoked at the moment the lookup ends. A delegate assigned later is not called, so look at
    /// IsInitialized first.
    /// </summary>
    public Action? OnInitialized { get; set; }

    public IReadOnlyDictionary<string, object?>? AndroidInstallReferrer { get; private set; }

    public void TrackFirstStart(AbTestVariant? abTestVariant, string attriboId) =>
        SendWithReferrer(new() { [AttriboIdKey] = attriboId, ["ab_test"] = abTestVariant }, SendFirstStart);

    /// <summary>
    /// ToDictionary makes a copy, so adding the referrer leaves the caller's payload untouched.
    /// </summary>
    public void TrackSessionStart(IReadOnlyDictionary<string, object?>? payload) =>
        SendWithReferrer(payload?.ToDictionary() ?? [], complete => SendEvent("session-start", complete));

    public void TrackShelfClick(string bundleId, bool isInstalled, string area, int order) =>
        SendEvent("shelf-click", AboutClick(bundleId, isInstalled, area, order));

    [Obsolete("The attribution id is not sent; use the form without it.")]
    public void TrackShelfClick(string bundleId, bool isInstalled, string area, int order, string attriboId) =>
        TrackShelfClick(bundleId, isInstalled, area, order);

    public void TrackShelfOpen(string bundleId) => SendEvent("shelf-open", AboutApp(bundleId));

    [Obsolete("Say which app was promoted.")]
    public void TrackShelfOpen() => SendEvent("shelf-open");

    private async Task InitializeAsync()
    {
        await Wait.Until(() => AndroidInstallReferrerProvider.IsFetched);
        AndroidInstallReferrer = AndroidInstallReferrerProvider.GetReferrerData();
        MMPLog.Log($"Android Install Referrer: {(AndroidInstallReferrer is null ? "null" : "retrieved")}");
        // Set after the referrer, because waiting sends read the referrer as soon as they see this
        // flag.
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    /// <summary>
    /// Writes into the payload, so pass a dictionary that nobody else uses. Without a referrer the
    /// key is left out.
    /// </summary>
    private void SendWithReferrer(Dictionary<string, object?> payload, Action<Dictionary<string, object?>> send) =>
        Run(async () =>
        {
            await Wait.Until(() => IsInitialized);
            if (AndroidInstallReferrer is not null) payload["android_install_referrer"] = AndroidInstallReferrer;
            send(payload);
        });
}
