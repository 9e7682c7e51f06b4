namespace Engine.Scenes;

/// <summary>
/// A place in a scene, with children and components. A new node is inert until it gets a parent, so a whole branch can
/// be put together before any of it is created.
/// </summary>
public partial class SceneNode(string name) : SceneObject
{
    private readonly List<SceneNode> _children = [];
    private readonly List<Component> _components = [];
    private DrawParts? _drawParts;
    private bool _isRoot;

    public string Name { get; set; } = name;

    /// <summary>A label that physics queries can filter by.</summary>
    public string? Layer { get; set; }

    public SceneNode? Parent { get; private set; }

    public IReadOnlyList<SceneNode> Children => _children;

    /// <summary>The children, for the engine's loops over every node each frame: the list itself needs no interface call.</summary>
    internal List<SceneNode> ChildList => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch; it turns off everything beneath it too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Looks.Changed();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node stands in a loaded scene with its own switch and all those above it on.</summary>
    public bool IsActive { get; private set; }

    internal DrawParts DrawParts => _drawParts ??= DrawParts.Of(this);

    /// <summary>The place among the parent's children. Values beyond the ends mean first and last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings } || !siblings.Remove(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Looks.Changed();
        }
    }

    public SceneNode AddChild(string name, Vec at = default) => AddChild(new SceneNode(name) { LocalPosition = at });

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose.</summary>
    public T AddChild<T>(T child) where T : SceneNode
    {
        child.Link(this);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/> (none: the scene), keeping the world pose.</summary>
    public void Reparent(SceneNode? parent)
    {
        var (position, angles, scale) = (Position, Angles, WorldScale);
        Link(parent ?? Stage.Scene.Root);
        (Position, Angles, WorldScale) = (position, angles, scale);
        RefreshActivity();
    }

    /// <summary>Takes the node out of its scene, so that it lives until it is destroyed or the app quits.</summary>
    public void KeepAcrossScenes() => Reparent(Stage.Persistent);

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        ComponentsChanged();
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or on a switched-on node below it.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (_children[i].Active) found = _children[i].FindBelow<T>();
        }

        return found;
    }

    /// <summary>All such components on this node and below it, parents before children.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Branch(includeInactive).SelectMany(node => node._components).Where(each => !each.IsDestroyed).OfType<T>()];

    public SceneNode? FindChild(string name) => _children.Find(child => child.Name == name);

    /// <summary>Whether this is <paramref name="other"/> or lies somewhere beneath it.</summary>
    public bool IsWithin(SceneNode other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>This node and those below it, parents before children.</summary>
    public List<SceneNode> Branch(bool includeInactive = false)
    {
        List<SceneNode> nodes = [];
        Collect(this);
        return nodes;

        void Collect(SceneNode node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
            {
                if (child.Active || includeInactive) Collect(child);
            }
        }
    }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed) return;

        // Everything is disabled before anything is destroyed.
        IsDestroyed = true;
        RefreshActivity();
        foreach (var node in Branch(includeInactive: true))
        {
            node.IsDestroyed = true;
            foreach (var component in node._components.ToArray()) component.DestroyNow();
        }

        Parent?._children.Remove(this);
        Looks.Changed();
    }

    public override string ToString() => Name;

    internal void BecomeRoot()
    {
        _isRoot = true;
        RefreshActivity();
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        ComponentsChanged();
    }

    /// <summary>After a component was added, destroyed or taken off.</summary>
    internal virtual void ComponentsChanged()
    {
        _drawParts = null;
        Looks.Changed();
    }

    private void Link(SceneNode parent)
    {
        if (IsDestroyed) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Name} cannot become a child of {parent.Name}.");

        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Moved();
        Relinked();
    }

    /// <summary>After the node got a new parent.</summary>
    private protected virtual void Relinked() { }

    private bool ShouldBeActive() => Active && !IsDestroyed && (_isRoot || Parent is { IsActive: true });

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive()) return;

        Looks.Changed();

        // All flags first, so that a component being created already finds the rest of its branch.
        var branch = Branch();
        foreach (var node in branch) node.IsActive = node.ShouldBeActive();
        foreach (var node in branch)
        {
            foreach (var component in node._components.ToArray()) component.Refresh();
        }
    }
}
