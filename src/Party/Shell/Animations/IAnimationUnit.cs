namespace Party.Shell.Animations;

public interface IAnimationUnit
{
    /// <summary>Starts the animation. The task completes when it has finished.</summary>
    Task GetAnimation();
}
