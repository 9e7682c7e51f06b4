using Party.Shell.Animations;

namespace Game8;

/// <summary>The wiggle of a thing that has just been put in its place. These take no part in the finale.</summary>
public abstract class PutAnimationUnit : AnimationUnit
{
    public float duration = 2;
}
