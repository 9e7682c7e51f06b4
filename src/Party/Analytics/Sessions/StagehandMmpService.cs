using Quorvik.Attribo;
using Quorvik.MMP;
using Quorvik.StagehandSingletone;

namespace Party.Analytics;

/// <summary>Keeps the session tracking for the whole run.</summary>
public sealed class StagehandMmpService : StagehandBehaviourSingleton<StagehandMmpService>
{
    public ApplicationPauseCompositor? _pauseCompositor;

    private IAnalyticService? _analyticService;

    public IAnalyticService AnalyticService => GetOrCreateInstance();

    public IAnalyticService GetOrCreateInstance() => _analyticService ??= Create();

    protected override void OnStarted() => GetOrCreateInstance();

    private AnalyticService Create()
    {
        var sender = StagehandAnalyticsSender.Instance!.AnalyticsSender;
        var attribo = StagehandAttriboService.Instance!.AttriboService;
        _pauseCompositor ??= Node.Add(new ApplicationPauseCompositor());
        return new AnalyticService(this, sender, attribo, new SessionAnalyticsTracker(sender), _pauseCompositor);
    }
}
