namespace MMP.Analytics;

/// <summary>The same reports, through the older pipeline.</summary>
public sealed class ForParentsObserver(AnalyticsSender sender) : Quorvik.ForParents.Observer.ForParentsObserver(sender);

/// <summary>Keeps the older pipeline's observer. No scene holds it.</summary>
public sealed class StagehandForParentsObserver : OrrimUtils.StagehandBehaviourSingleton<StagehandForParentsObserver>
{
    public ForParentsObserver ForParentsObserver => field ??= new(StagehandAnalyticsSender.Instance!.AnalyticsSender);

    protected override void OnAwakened() => _ = ForParentsObserver;

    protected override void OnInstanceDestroyed() => ForParentsObserver.Dispose();
}
