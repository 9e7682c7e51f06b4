/*
 * Asks the experiment service for this installation's variants and stores each under its
 * experiment's key. OnCreated records the stores that take part, then may send the request and may
 * retry a failed success report. The stored status, shared with ABTestResultPoster, steers both: a
 * request goes out only while it is absent or NotRequested, and OnSuccess or OnFail moves it on.
 */
using Quorvik.MMP;
using Quorvik.Utils.Environment;
using QVToolkitUtilities.AppUtils.Orrim;
using QVToolkitUtilities.AppUtils.Storage;

namespace QVToolkitUtilities.ABTests;

/// <summary>Asks, once per installation, for its variants, through the <see cref="WebContentRequester"/> beside it.</summary>
public sealed class ABTestRequester : Component
{
    private const string Production = "production";

    /// <summary>
    /// Filled in OnCreated. Until then HasTestOnThisPlatform is false, so neither this class nor
    /// ABTestResultPoster posts anything.
    /// </summary>
    private static readonly RunLocal<Dictionary<Store, bool>> _testingPlatforms = new(() => []);

    /// <summary>While it is empty nothing is asked and no status is stored, since a failure would be final.</summary>
    public required string _requestUrl;
    public required ActiveABTestList _activeTests;
    public required ABTestResultPoster _poster;
    public bool _requestTestOnAwake = true;
    public bool _testOnlyNewInstalls = true;

    /// <summary>The variant whose failed report is tried again at start-up.</summary>
    public AppStorageKey _currentABTestType;
    public bool _android = true;
    public bool _ios = true;
    public bool _amazon = true;

    /// <summary>For developers: sends the three values below, and wipes every preference of the app first.</summary>
    public bool _useDebugOptions;
    public string? _bundleId;
    public string _platform = "ios";
    public string _experimentKey = "";

    /// <summary>
    /// Taken once in OnCreated, so a shelf hash stored later in the run does not turn a new
    /// installation into an old one.
    /// </summary>
    private bool _appPreviouslyInstalled;

    public static bool HasTestOnThisPlatform() => _testingPlatforms.Value.GetValueOrDefault(Context.TargetStore);

    public void RequestABTest() => TryRequestABTest();

    /// <summary>
    /// True means that a request was handed to the sender, not that the service has answered.
    /// </summary>
    public bool TryRequestABTest()
    {
        if (!HasTestOnThisPlatform() || _requestUrl.Length == 0) return false;
        if (_useDebugOptions) Preferences.Clear();
        // Launched, Success, Fail and SuccessFail all stop here. An unreadable status reads as
        // null and so lets the request through.
        if (StoredABTestStatus.Read() is not (null or ABTestStatus.NotRequested)) return false;

        if (_testOnlyNewInstalls && _appPreviouslyInstalled)
        {
            // Storing Fail makes the exclusion last: turning _testOnlyNewInstalls off later does
            // not bring this installation back.
            StoredABTestStatus.Write(ABTestStatus.Fail);
            return false;
        }

        ABTestRequest request = _useDebugOptions
            ? new(_bundleId, _platform, [_experimentKey], Production)
            : new(AppSettings.Current.AppId, Context.PlatformString, _activeTests.GetExperimentKeys(), Production);
        Log.Info($"request.BundleId: {request.bundle_id} request.Platform: {request.platform}");
        Node.Require<WebContentRequester>().SendPostRequest(_requestUrl, AnalyticsJson.ToWire(request));
        return true;
    }

    public void OnSuccess(string reply)
    {
        // A malformed reply leaves the status alone, so a later call can ask again. Both [] and
        // [null] store Fail, because DeserializeResponse drops null entries before the list is
        // matched.
        switch (DeserializeResponse(reply))
        {
            case null:
                Log.Error("ABTestRequester Response: the reply is not a list of experiments");
                break;
            case []:
                StoredABTestStatus.Write(ABTestStatus.Fail);
                Log.Info("ABTestRequester Response: FAIL Empty Array");
                break;
            case var experiments:
                // Stored before the experiments are looked at, so it stands even if each of them
                // proves unknown.
                StoredABTestStatus.Write(ABTestStatus.Launched);
                ProcessExperiments(experiments);
                break;
        }
    }

    public void OnFail()
    {
        Log.Info("ABTestRequester OnFail");
        StoredABTestStatus.Write(ABTestStatus.Fail);
    }

    protected override void OnCreated()
    {
        _appPreviouslyInstalled = Preferences.Has(AnalyticsConstants.s_ShelfHashKey);
        _testingPlatforms.Value = new()
        {
            [Store.STORE_GOOGLE_PLAY] = _android,
            [Store.STORE_APPLE] = _ios,
            [Store.STORE_AMAZON] = _amazon,
        };
        foreach (var (store, isOn) in _testingPlatforms.Value)
        {
            Log.Info($"AB Testing Platforms === [{store}]: {(isOn ? "ON" : "OFF")}");
        }

        if (!HasTestOnThisPlatform()) return;

        if (_requestTestOnAwake) TryRequestABTest();
        // SuccessFail keeps TryRequestABTest from asking again, so at such a start only the report
        // is due.
        if (StoredABTestStatus.Read() == ABTestStatus.SuccessFail) _poster.PostABTestSuccess(_currentABTestType);
    }

    private static List<ExperimentResponseData>? DeserializeResponse(string reply) =>
        ExperimentJson.Read<List<ExperimentResponseData?>>(reply)?.OfType<ExperimentResponseData>().ToList();

    private void ProcessExperiments(List<ExperimentResponseData> experiments)
    {
        foreach (var experiment in experiments)
        {
            var key = _activeTests.GetStorageKey(experiment.experiment_key);
            // An experiment missing from _activeTests has no place to be stored. It is skipped and
            // the rest are still handled.
            if (key == AppStorageKey.UnknownExperiment)
            {
                Log.Info("ABTestRequester Response: FAIL UnknownExperiment");
                continue;
            }

            // The environment from the reply is overwritten. The target is stored too, but
            // ABTestResultPoster reads the text back as ExperimentData, which leaves it out.
            AppPrefstash.SetString(AppSection.ABTest, key, AnalyticsJson.ToWire(experiment with { environment = Production }));
            Log.Info($"ABTestRequester Response: TEST FOR [{key}] IS REQUESTED SUCCESSFULLY");
        }
    }
}
