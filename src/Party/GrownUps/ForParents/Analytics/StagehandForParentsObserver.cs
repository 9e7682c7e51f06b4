/*
 * Creates one observer on awakening, or earlier if it is asked for, and disposes of it with the
 * singleton.
 */
using Quorvik.MMP;
using Quorvik.StagehandSingletone;

namespace Quorvik.ForParents.Observer;

/// <summary>Keeps the observer for the whole run.</summary>
public sealed class StagehandForParentsObserver : StagehandBehaviourSingleton<StagehandForParentsObserver>
{
    private ForParentsObserver? _observer;

    public ForParentsObserver ForParentsObserver => GetOrCreateInstance();

    /// <summary>
    /// StagehandAnalyticsSender.Instance must exist by the first call.
    /// </summary>
    public ForParentsObserver GetOrCreateInstance() => _observer ??= new(StagehandAnalyticsSender.Instance!.AnalyticsSender);

    protected override void OnAwakened() => GetOrCreateInstance();

    /// <summary>
    /// Reads the field, not the property, so that teardown does not create an observer.
    /// </summary>
    protected override void OnInstanceDestroyed() => _observer?.Dispose();
}
