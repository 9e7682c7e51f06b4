using Quorvik.StagehandSingletone;

namespace Quorvik.MMP;

/// <summary>Builds the pipeline and keeps it for the whole run.</summary>
public sealed class StagehandAnalyticsSender : StagehandBehaviourSingleton<StagehandAnalyticsSender>
{
    public AnalyticsSender AnalyticsSender => field ??=
        new(AnalyticsPipeline.Build<ApplicationLifecycleObserver>(this, AppSetIdManager.Answer, new AnalyticsHttpClient()));

    protected override void OnAwakened() => _ = AnalyticsSender;

    protected override void OnInstanceDestroyed() => AnalyticsSender.Dispose();
}
