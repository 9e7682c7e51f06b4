namespace Engine.Scenes;

/// <summary>The loaded scenes and whatever outlives them: loading, searching and the components' frames.</summary>
public static class Stage
{
    private static readonly RunLocal<State> _state = new(() => new State());

    /// <summary>Raised with the old and the new scene's names, after the new one's components were created.</summary>
    public static event Action<string, string>? SceneChanged
    {
        add => _state.Value.SceneChanged += value;
        remove => _state.Value.SceneChanged -= value;
    }

    /// <summary>The current scene; not one that was loaded beside it.</summary>
    public static Scene Scene => _state.Value.Scene;

    internal static SceneNode Persistent => _state.Value.Persistent;

    /// <summary>The top nodes of everything that is loaded, in the order of searching and drawing.</summary>
    internal static List<SceneNode> Roots => _state.Value.Roots;

    internal static SceneCatalog Catalog
    {
        set => _state.Value.Catalog = value;
    }

    public static bool CanLoad(string sceneName) => _state.Value.Catalog.ContainsKey(sceneName);

    /// <summary>Replaces everything but the persistent nodes with the named scene, at the end of the frame.</summary>
    public static SceneChange Load(string sceneName)
    {
        var build = BuilderOf(sceneName);
        return Enqueue(() => Replace(sceneName, build));
    }

    /// <summary>Adds the named scene's nodes to those that are loaded. They share the current scene's camera.</summary>
    public static SceneChange LoadBeside(string sceneName)
    {
        var build = BuilderOf(sceneName);
        return Enqueue(() => Open(new SceneNode(sceneName), build));
    }

    /// <summary>Removes a scene that was added with <see cref="LoadBeside"/>.</summary>
    public static SceneChange Unload(string sceneName) =>
        Enqueue(() => Close(root => root != Scene.Root && root != Persistent && root.Name == sceneName));

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Select(root => root.FindBelow<T>()).FirstOrDefault(found => found is not null);

    /// <summary>All such components on active nodes, in a fixed order: parents before children, the scene's first.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Roots.SelectMany(root => root.FindAllBelow<T>())];

    /// <summary>The first active node of that name.</summary>
    public static SceneNode? FindNode(string name) =>
        Roots.SelectMany(root => root.Branch().Skip(1)).FirstOrDefault(node => node.Name == name);

    /// <summary>How many nodes exist, active or not. For finding leaks.</summary>
    public static int CountNodes() => Roots.Sum(root => root.Branch(includeInactive: true).Count);

    internal static void Track(Component component)
    {
        var state = _state.Value;
        if (component.AwaitsFirstFrame) state.AwaitingFirstFrame.Enqueue(component);
        if (!component.IsTracked)
        {
            state.Running.Add(component);
            if (component.HasFrames) state.Framed.Add(component);
        }

        component.IsTracked = true;
    }

    /// <summary>The lists are swept of stopped components only in frames after one stopped: most frames none does.</summary>
    internal static void Untrack() => _state.Value.SomeStopped = true;

    internal static void MarkForDestruction(SceneObject sceneObject) => _state.Value.Marked.Enqueue(sceneObject);

    internal static void RunFirstFrames()
    {
        while (_state.Value.AwaitingFirstFrame.TryDequeue(out var component))
        {
            if (component.AwaitsFirstFrame) component.RunFirstFrame();
        }
    }

    internal static void RunFrame()
    {
        RunFirstFrames();
        var state = _state.Value;
        if (state.SomeStopped)
        {
            state.Running.RemoveAll(static component => !(component.IsTracked = component.IsRunning));
            state.Framed.RemoveAll(static component => !component.IsTracked);
            state.SomeStopped = false;
        }

        var framed = state.Framed;
        for (int i = 0, count = framed.Count; i < count; i++) framed[i].RunFrame();
    }

    internal static void Notify(Action<Component> notice)
    {
        foreach (var component in _state.Value.Running.ToArray())
        {
            if (component.IsRunning) Log.Guard(component, notice);
        }
    }

    internal static void DestroyMarked()
    {
        while (_state.Value.Marked.TryDequeue(out var marked)) marked.DestroyNow();
    }

    /// <summary>Carries out the changes asked for so far, and says whether there were any.</summary>
    internal static bool ChangeScenes()
    {
        var changes = _state.Value.Changes;
        var count = changes.Count;
        for (var i = 0; i < count; i++) changes.Dequeue().Apply();
        DestroyMarked();
        return count > 0;
    }

    internal static void Clear() => Close(_ => true);

    private static Action<SceneNode> BuilderOf(string sceneName) =>
        _state.Value.Catalog.GetValueOrDefault(sceneName)
        ?? throw new ArgumentException($"There is no scene named '{sceneName}'.", nameof(sceneName));

    private static SceneChange Enqueue(Action change)
    {
        var pending = new SceneChange(change);
        _state.Value.Changes.Enqueue(pending);
        return pending;
    }

    private static void Replace(string sceneName, Action<SceneNode> build)
    {
        var state = _state.Value;
        var previous = Scene.Name;
        Close(root => root != Persistent);
        Mixer.StopSceneSounds();

        state.Scene = new Scene(sceneName);
        SynchronizationContext.SetSynchronizationContext(Scene.Ambient);
        Open(Scene.Root, build);
        state.SceneChanged?.Invoke(previous, sceneName);
    }

    private static void Open(SceneNode root, Action<SceneNode> build)
    {
        Log.Guard(root, build);
        Roots.Insert(Roots.IndexOf(Persistent), root);
        root.BecomeRoot();
        Looks.Changed();
    }

    private static void Close(Predicate<SceneNode> chosen)
    {
        foreach (var root in Roots.FindAll(chosen))
        {
            root.DestroyNow();
            Roots.Remove(root);
            Looks.Changed();
        }
    }

    private sealed class State
    {
        public readonly SceneNode Persistent = new("Persistent");
        public readonly List<SceneNode> Roots;
        public readonly List<Component> Running = [];

        /// <summary>Those of <see cref="Running"/> that do something each frame, in the same order.</summary>
        public readonly List<Component> Framed = [];
        public readonly Queue<Component> AwaitingFirstFrame = [];
        public readonly Queue<SceneObject> Marked = [];
        public readonly Queue<SceneChange> Changes = [];
        public SceneCatalog Catalog = [];
        public Scene Scene = new("");
        public Action<string, string>? SceneChanged;
        public bool SomeStopped;

        public State()
        {
            Roots = [Scene.Root, Persistent];
            Persistent.BecomeRoot();
        }
    }
}
