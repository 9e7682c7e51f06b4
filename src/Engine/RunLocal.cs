using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A static value that starts afresh in every run of the app. Mutable static state always lives in one.</summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = RunLocalSlots.Take();

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box
    {
        get
        {
            if (App.Current.Local(_slot) is StrongBox<T> box) return box;

            box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
            App.Current.Local(_slot) = box;
            return box;
        }
    }
}

file static class RunLocalSlots
{
    private static int _taken;

    public static int Take() => Interlocked.Increment(ref _taken) - 1;
}
