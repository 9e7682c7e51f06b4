using Quorvik.Attribo;

namespace MMP.Analytics;

/// <summary>The older attribution wrapper, which records no first launch.</summary>
public sealed class AttriboService(AttriboPreferences settings) : AttriboServiceBase(settings);

public sealed class StagehandAttriboService : OrrimUtils.StagehandBehaviourSingleton<StagehandAttriboService>
{
    public AttriboPreferences Settings;

    public AttriboService AttriboService => field ??= new(Settings);
}
