namespace Party.Shell.Animations;

/// <summary>One self-contained step of animation that a game can await. The base plays the step's sound.</summary>
public abstract class AnimationUnit : Component, IAnimationUnit
{
    public Sound? animationAudio;

    public virtual Task GetAnimation()
    {
        if (animationAudio is not null) Mixer.Play(animationAudio);
        return Task.CompletedTask;
    }

    protected override void OnDestroyed() => Node.KillTweens();
}
