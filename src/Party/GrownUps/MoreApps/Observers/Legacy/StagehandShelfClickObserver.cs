/*
 * Makes the observer once, on waking or at an earlier first access, from two other singletons that
 * must exist by then, and disposes it when this instance is destroyed.
 */
using MMP.Analytics;

namespace MoreApps;

/// <summary>Keeps the older pipeline's shelf observer. No scene holds it.</summary>
public sealed class StagehandShelfClickObserver : OrrimUtils.StagehandBehaviourSingleton<StagehandShelfClickObserver>
{
    private ShelfClickObserver? _observer;

    public ShelfClickObserver ClickObserver => _observer ??=
        new(StagehandAttriboService.Instance!.AttriboService, StagehandAnalyticsSender.Instance!.AnalyticsSender);

    protected override void OnAwakened() => _ = ClickObserver;

    protected override void OnInstanceDestroyed() => _observer?.Dispose();
}
