using Quorvik.StagehandSingletone;

namespace Quorvik.Attribo;

/// <summary>Keeps the attribution wrapper for the whole run.</summary>
public sealed class StagehandAttriboService : StagehandBehaviourSingleton<StagehandAttriboService>
{
    public AttriboPreferences Settings;

    public AttriboService AttriboService => field ??= new(Settings);

    protected override void OnAwakened() => _ = AttriboService;
}
