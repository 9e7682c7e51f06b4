using Quorvik.Attribo;
using Quorvik.MMP;
using Quorvik.StagehandSingletone;

namespace Party.Analytics;

/// <summary>Keeps the session tracking for the whole run.</summary>
public sealed class StagehandMmpService : StagehandBehaviourSingleton<StagehandMmpService>
{
    public ApplicationPauseCompositor? _pauseCompositor;

    public IAnalyticService AnalyticService => field ??= Create();

    protected override void OnStarted() => _ = AnalyticService;

    private AnalyticService Create()
    {
        var sender = StagehandAnalyticsSender.Instance!.AnalyticsSender;
        var attribo = StagehandAttriboService.Instance!.AttriboService;
        _pauseCompositor ??= Node.Add(new ApplicationPauseCompositor());
        return new AnalyticService(this, sender, attribo, new SessionAnalyticsTracker(sender), _pauseCompositor);
    }
}
