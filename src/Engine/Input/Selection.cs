namespace Engine.Input;

/// <summary>
/// The one button that the keys work, if any. Pressing a button selects it and pressing anything else lets it go; the
/// arrows pass it on. A button that a finger could no longer press, and a change of scene, lose it. Its mark shows only
/// once the keys have moved or pressed it, and a touch hides it again.
/// </summary>
public static class Selection
{
    private static readonly RunLocal<State> _state = new(() => new State());

    public static SceneNode? Current => _state.Value.Current;

    /// <summary>Whether the keys have used the selection since a finger last pressed it.</summary>
    public static bool IsMarked => _state.Value.IsMarked;

    /// <summary>Draws the mark beneath a selected node; the app gives it its look. It is destroyed with the mark.</summary>
    public static Func<SceneNode, SceneNode>? MarkMaker
    {
        get => _state.Value.MarkMaker;
        set => _state.Value.MarkMaker = value;
    }

    /// <summary>Tells the old node that it is deselected and the new one that it is selected, if they differ.</summary>
    public static void Select(SceneNode? node, bool marked = false)
    {
        var state = _state.Value;
        if (node != state.Current)
        {
            Unmark(state);
            var old = state.Current;
            state.Current = node;
            old?.Send<ISelectTarget, bool>(false, static (target, _) => target.OnDeselect());
            if (state.Current != node) return;

            node?.Send<ISelectTarget, bool>(true, static (target, _) => target.OnSelect());
        }

        if (marked) Mark(state);
        else Unmark(state);
    }

    public static void Clear() => Select(null);

    /// <summary>Sends an event to every target on the selected node, and says whether one of them used it.</summary>
    public static bool Send(NavigationEvent navigation, Action<ISelectTarget, NavigationEvent> call)
    {
        if (Current is not { } node) return false;

        node.Send(navigation, call);
        return navigation.IsUsed;
    }

    /// <summary>Lets go of a node that has gone, or that a finger could no longer press.</summary>
    internal static void Validate()
    {
        if (Current is { } node && !ButtonReach.IsReachable(node)) Clear();
    }

    private static void Mark(State state)
    {
        if (state.IsMarked || state.Current is not { } node) return;

        state.IsMarked = true;
        state.Mark = state.MarkMaker?.Invoke(node);
        node.FindAbove<ScrollView>()?.Reveal(node);
    }

    private static void Unmark(State state)
    {
        if (state.Mark is { } mark && mark.Exists()) mark.DestroyNow();
        (state.IsMarked, state.Mark) = (false, null);
    }

    private sealed class State
    {
        public SceneNode? Current;
        public SceneNode? Mark;
        public Func<SceneNode, SceneNode>? MarkMaker;
        public bool IsMarked;
    }
}
