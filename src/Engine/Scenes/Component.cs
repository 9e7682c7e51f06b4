using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneNode"/>. Its fields are set before it is added.</summary>
public abstract class Component : SceneObject
{
    // What a class overrides never changes, so every run shares what was found out.
    private static readonly ConcurrentDictionary<Type, bool> _framedClasses = new();
    private static readonly MethodInfo _onFrame =
        typeof(Component).GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private SceneNode? _node;
    private Phase _phase;

    private enum Phase
    {
        New,
        Creating,
        Created,
        Started,
    }

    public SceneNode Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>The component's own switch. A component that is off is not drawn and gets no frames and no events.</summary>
    public bool Enabled
    {
        get;
        set
        {
            Looks.Set(ref field, value);
            if (_node is not null) Refresh();
        }
    } = true;

    /// <summary>Whether the component is on and its node is active.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Stepped routines belong to the count at which they started, so raising it ends them all.</summary>
    internal int SteppedGeneration { get; private set; }

    internal bool IsTracked { get; set; }

    /// <summary>Whether the class does anything in <see cref="OnFrame"/>; the others are not called every frame.</summary>
    internal bool HasFrames => _framedClasses.GetOrAdd(GetType(), OverridesOnFrame);

    internal bool AwaitsFirstFrame => IsRunning && _phase == Phase.Created;

    /// <summary>Starts a routine that runs until it ends, is stopped, or this component is destroyed.</summary>
    public Routine Run(Func<Task> body) => Routine.Start(this, body, stepped: false);

    /// <summary>Like <see cref="Run"/>, but the routine also ends when the node is switched off.</summary>
    public Routine RunStepped(Func<Task> body) => Routine.Start(this, body, stepped: true);

    public void StopSteppedRoutines() => SteppedGeneration++;

    public sealed override void DestroyNow()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        if (_node is null) return;

        _node.ComponentsChanged();
        Refresh();
        if (_phase != Phase.New) Log.Guard(this, static component => component.OnDestroyed());
        _node.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {_node?.Name}";

    /// <summary>Once, when the node is first active, even if the component is off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after everything else in the scene was created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>On a <see cref="UiNode"/>: after its first layout and after each change of size.</summary>
    protected internal virtual void OnResized() { }

    internal void AttachTo(SceneNode node)
    {
        if (_node is not null) throw new InvalidOperationException($"{this} cannot also go on {node.Name}.");
        _node = node;
    }

    /// <summary>Brings the component in line with its own switch and its node's.</summary>
    internal void Refresh()
    {
        if (!Node.IsActive) StopSteppedRoutines();
        if (_phase == Phase.New && Node.IsActive && !IsDestroyed) Create();

        var shouldRun = Enabled && Node.IsActive && !IsDestroyed && _phase >= Phase.Created;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Track(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Stage.Untrack();
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void RunFirstFrame()
    {
        _phase = Phase.Started;
        Log.Guard(this, static component => component.OnFirstFrame());
    }

    internal void RunFrame()
    {
        if (IsRunning && _phase == Phase.Started) Log.Guard(this, static component => component.OnFrame());
    }

    private static bool OverridesOnFrame(Type type)
    {
        for (; type != typeof(Component); type = type.BaseType!)
        {
            var own = type.GetMethod(
                nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (own?.GetBaseDefinition().MethodHandle == _onFrame.MethodHandle) return true;
        }

        return false;
    }

    private void Create()
    {
        _phase = Phase.Creating;
        Log.Guard(this, static component => component.OnCreated());
        _phase = Phase.Created;
    }
}
