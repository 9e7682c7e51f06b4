namespace Quorvik.StagehandSingletone;

/// <summary>A persistent service component of which a run has at most one, created on demand if no scene placed it.</summary>
public abstract class StagehandBehaviourSingleton<T> : Component where T : StagehandBehaviourSingleton<T>, new()
{
    private static readonly RunLocal<State> _state = new(() => new State());

    /// <summary>None once the live instance has been destroyed.</summary>
    public static T? Instance => _state.Value switch
    {
        { Instance: { } live } when live.Exists() => live,
        { IsDestroyed: true } => null,
        var state => state.Instance = Stage.Find<T>() ?? Create(),
    };

    public static bool IsAwakened
    {
        get => _state.Value.IsAwakened;
        set => _state.Value.IsAwakened = value;
    }

    public static bool IsStarted
    {
        get => _state.Value.IsStarted;
        set => _state.Value.IsStarted = value;
    }

    /// <summary>Whether the live instance has been destroyed.</summary>
    public static new bool IsDestroyed
    {
        get => _state.Value.IsDestroyed;
        set => _state.Value.IsDestroyed = value;
    }

    protected virtual void OnAwakened() { }

    protected virtual void OnStarted() { }

    /// <summary>The hook for the live instance's end; a duplicate that is removed never gets it.</summary>
    protected virtual void OnInstanceDestroyed() { }

    protected sealed override void OnCreated()
    {
        var state = _state.Value;
        if (state.Instance.Exists() && state.Instance != this)
        {
            DestroyNow();
            return;
        }

        state.Instance = (T)this;
        Node.KeepAcrossScenes();
        if (IsAwakened) return;

        OnAwakened();
        IsAwakened = true;
    }

    protected sealed override void OnFirstFrame()
    {
        if (IsStarted) return;

        OnStarted();
        IsStarted = true;
    }

    protected sealed override void OnDestroyed()
    {
        if (_state.Value.Instance != this) return;

        IsDestroyed = true;
        OnInstanceDestroyed();
    }

    private static T Create()
    {
        var node = new SceneNode($"__{typeof(T).Name} (Singleton)");
        node.KeepAcrossScenes();
        return node.Add(new T());
    }

    private sealed class State
    {
        public T? Instance;
        public bool IsAwakened, IsStarted, IsDestroyed;
    }
}
