/*
 * Holds one observer, made on waking or at an earlier first access and disposed when this instance
 * is destroyed. The instance of StagehandAnalyticsSender must exist by then, as its sender is
 * handed over at that moment.
 */
using Quorvik.MMP;
using Quorvik.StagehandSingletone;

namespace Quorvik.Shelf.Observer;

/// <summary>Keeps the shelf's observer for the whole run.</summary>
public sealed class StagehandShelfClickObserver : StagehandBehaviourSingleton<StagehandShelfClickObserver>
{
    private ShelfClickObserver? _observer;

    public ShelfClickObserver ClickObserver => GetOrCreateInstance();

    public ShelfClickObserver GetOrCreateInstance() => _observer ??= new(StagehandAnalyticsSender.Instance!.AnalyticsSender);

    protected override void OnAwakened() => GetOrCreateInstance();

    protected override void OnInstanceDestroyed() => _observer?.Dispose();
}
