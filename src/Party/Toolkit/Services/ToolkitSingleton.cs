namespace OrrimUtils;

/// <summary>The singleton base under the name that the toolkit's own services use.</summary>
public abstract class StagehandBehaviourSingleton<T> : Quorvik.StagehandSingletone.StagehandBehaviourSingleton<T>
    where T : StagehandBehaviourSingleton<T>, new();
