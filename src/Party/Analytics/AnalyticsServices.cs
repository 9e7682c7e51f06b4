/*
 * Builds the app's reporting services and its A/B test requests as components on nodes that
 * outlive scene changes. Start runs once: it initialises the app set id managers, adds the
 * services to one node, and then sets up the experiments. Those take two further nodes, one for
 * fetching tests and one for posting results, each pairing a web requester with the component that
 * handles its replies.
 */
using Quorvik.AdAttribution.Adapter;
using Quorvik.Attribo;
using Quorvik.MMP;
using QVToolkitUtilities.ABTests;
using QVToolkitUtilities.AppUtils.Events;
using QVToolkitUtilities.AppUtils.Orrim;
using QVToolkitUtilities.AppUtils.Storage;

namespace Party.Analytics;

/// <summary>Everything that reports on the app, from the intro to the end of the run.</summary>
public static class AnalyticsServices
{
    private static readonly RunLocal<bool> _haveStarted = new();
    private static readonly ActiveABTestList _activeTests = new(new ABTestPair("parental_gate", AppStorageKey.ParentalGate));

    /// <summary>
    /// The services wake within this call. They tell a new installation by the shelf's cache being absent, so it must come
    /// before the shelf is created.
    /// </summary>
    public static void Start()
    {
        if (_haveStarted.Value) return;

        // Set before the work begins, so a call to Start from within a waking service returns at
        // once.
        _haveStarted.Value = true;
        // There are two managers, each with the lifecycle observer of its own namespace. Both are
        // initialised before the services are added below.
        AppSetIdManager.Initialize(ApplicationLifecycleObserver.Initialize());
        Services.Analytics.AppSetID.AppSetIdManager.Initialize(MMP.Analytics.ApplicationLifecycleObserver.Initialize());

        var settings = AppSettings.Current;
        Keep(
            "Analytics",
            new StagehandAnalyticsSender(),
            new StagehandAttriboService { Settings = new() { DevKey = settings.DevKey, AppId = settings.AppId } },
            new StagehandMmpService(),
            new StagehandAdAttributionTokenService(),
            new SkyvaultSettings());
        StartExperiments();
    }

    private static void StartExperiments()
    {
        // Made first because the requester holds a reference to it.
        var poster = new ABTestResultPoster();
        var requester = new ABTestRequester
        {
            _requestUrl = AnalyticsConstants.Address(AppSettings.Current.Servers.Experiments, "/apps/ab-testing"),
            _activeTests = _activeTests,
            _currentABTestType = AppStorageKey.ParentalGate,
            _poster = poster,
        };
        Keep("AB results", Reporting(poster.OnSuccess, poster.OnFail), poster);
        Keep("AB tests", Reporting(requester.OnSuccess, requester.OnFail), requester);

        // Routes the web requester's outcome to the events of the component that shares its node.
        // Pairing the wrong two would deliver replies to the other component.
        static WebContentRequester Reporting(StringOrrimEvent onSuccess, CustomOrrimEvent onFail) =>
            new() { _onRequestSuccess = onSuccess, _onRequestFail = onFail };
    }

    /// <summary>
    /// Components are added in argument order, so each web requester is on its node before the
    /// poster or requester that it reports to.
    /// </summary>
    private static void Keep(string name, params Component[] components)
    {
        var node = new SceneNode(name);
        node.KeepAcrossScenes();
        foreach (var component in components) node.Add(component);
    }
}
