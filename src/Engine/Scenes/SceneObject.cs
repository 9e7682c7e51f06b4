using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>What nodes and components share: they can be destroyed, and their fields stay readable afterwards.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => Stage.MarkForDestruction(this);

    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>False for none and for a destroyed object.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
