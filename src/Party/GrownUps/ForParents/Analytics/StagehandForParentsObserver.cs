using Quorvik.MMP;
using Quorvik.StagehandSingletone;

namespace Quorvik.ForParents.Observer;

/// <summary>Keeps the observer for the whole run.</summary>
public sealed class StagehandForParentsObserver : StagehandBehaviourSingleton<StagehandForParentsObserver>
{
    public ForParentsObserver ForParentsObserver => field ??= new(StagehandAnalyticsSender.Instance!.AnalyticsSender);

    protected override void OnAwakened() => _ = ForParentsObserver;

    protected override void OnInstanceDestroyed() => ForParentsObserver.Dispose();
}
