using Quorvik.MMP;
using AppSetIdManager = Services.Analytics.AppSetID.AppSetIdManager;

namespace MMP.Analytics;

/// <summary>Builds the older pipeline, which shares the newer one's files and preferences. No scene holds it.</summary>
public sealed class StagehandAnalyticsSender : OrrimUtils.StagehandBehaviourSingleton<StagehandAnalyticsSender>
{
    public AnalyticsSender AnalyticsSender => field ??=
        new(AnalyticsPipeline.Build<ApplicationLifecycleObserver>(this, AppSetIdManager.Answer, new AnalyticsHttpClient()));

    protected override void OnAwakened() => _ = AnalyticsSender;

    protected override void OnInstanceDestroyed() => AnalyticsSender.Dispose();
}

public sealed class ApplicationLifecycleObserver : LifecycleObserver<ApplicationLifecycleObserver>;
