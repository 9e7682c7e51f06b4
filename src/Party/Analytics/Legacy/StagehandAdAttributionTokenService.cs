using Quorvik.AdAttribution.Adapter;

namespace MMP.Analytics;

/// <summary>
/// Gives the older pipeline its own singleton, with behaviour inherited from AdAttributionOwner.
/// </summary>
public sealed class StagehandAdAttributionTokenService : AdAttributionOwner<StagehandAdAttributionTokenService>;
