/*
 * Ties a token service to a singleton's life: it is built by awakening at the latest, runs its
 * first-start tracking on start, and is disposed with the instance.
 */
using Quorvik.StagehandSingletone;

namespace Quorvik.AdAttribution.Adapter;

/// <summary>Keeps a token service for the whole run, and starts its one post.</summary>
public abstract class AdAttributionOwner<TSelf> : StagehandBehaviourSingleton<TSelf>
    where TSelf : AdAttributionOwner<TSelf>, new()
{
    public IAdAttributionTokenService AdAttribution => Service;

    /// <summary>
    /// Built on first read, so AdAttribution also works before OnAwakened has run.
    /// </summary>
    private AdAttributionTokenService Service => field ??= new();

    protected override void OnAwakened() => _ = Service;

    protected override void OnStarted() => Run(Service.TrackFirstStart);

    protected override void OnInstanceDestroyed() => Service.Dispose();
}

public sealed class StagehandAdAttributionTokenService : AdAttributionOwner<StagehandAdAttributionTokenService>;
