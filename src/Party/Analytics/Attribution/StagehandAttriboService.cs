/*
 * Builds the wrapper once, on awakening or at an earlier read. It takes a copy of Settings then,
 * so a later assignment does not reach it.
 */
using Quorvik.StagehandSingletone;

namespace Quorvik.Attribo;

/// <summary>Keeps the attribution wrapper for the whole run.</summary>
public sealed class StagehandAttriboService : StagehandBehaviourSingleton<StagehandAttriboService>
{
    public AttriboPreferences Settings;

    private AttriboService? _service;

    public AttriboService AttriboService => GetOrCreateInstance();

    public AttriboService GetOrCreateInstance() => _service ??= new(Settings);

    protected override void OnAwakened() => GetOrCreateInstance();
}
