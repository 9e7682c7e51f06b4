namespace Party.Shell.Animations;

/// <summary>Hands one touch on to several animations.</summary>
public sealed class ComplexClickAnimation : Component, IPressTarget
{
    public required AnimationBase[] animations;

    public void OnPointerDown(PointerEvent pointer)
    {
        foreach (var animation in animations) animation.OnPointerDown(pointer);
    }
}
