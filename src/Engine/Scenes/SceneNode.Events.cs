namespace Engine.Scenes;

public partial class SceneNode
{
    /// <summary>This node or the nearest above it that has a running <typeparamref name="TTarget"/>.</summary>
    internal SceneNode? FindReceiver<TTarget>()
    {
        foreach (var component in _components)
        {
            if (component is TTarget && component.IsRunning) return this;
        }

        return Parent?.FindReceiver<TTarget>();
    }

    /// <summary>Hands an event to every running <typeparamref name="TTarget"/> on the node.</summary>
    internal void Send<TTarget, TEvent>(TEvent sent, Action<TTarget, TEvent> call)
    {
        foreach (var component in _components.ToArray())
        {
            if (component is TTarget target && component.IsRunning)
            {
                Log.Guard((call, target, sent), static each => each.call(each.target, each.sent));
            }
        }
    }

    /// <summary>Negative when this node comes before the other in the scene: parents first, then children in order.</summary>
    internal int ComparePlace(SceneNode other)
    {
        if (this == other) return 0;
        if (other.IsWithin(this)) return -1;
        if (IsWithin(other)) return 1;
        if (Parent == other.Parent) return SiblingIndex.CompareTo(other.SiblingIndex);
        return Parent is null || other.IsWithin(Parent) ? ComparePlace(other.Parent!) : Parent.ComparePlace(other);
    }
}
