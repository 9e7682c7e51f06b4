namespace Engine.Routines;

/// <summary>Something that a routine can await: a tween, a rig's clip, a sound, a scene change, another routine.</summary>
public interface IPending
{
    bool IsDone { get; }
}

public static class PendingExtensions
{
    public static Wait GetAwaiter(this IPending pending) => Wait.For(pending);
}
