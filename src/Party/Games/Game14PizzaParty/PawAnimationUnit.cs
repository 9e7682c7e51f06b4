using Party.Shell.Animations;

namespace Game14;

/// <summary>A paw reaches in, presses on a slice and pulls it away. It must be a child of the slice.</summary>
public sealed class PawAnimationUnit : AnimationUnit
{
    private const float ReachSeconds = 1, PressSeconds = 0.25f, PullSeconds = 1.5f, PressedScale = 0.9f;

    public required SceneNode pawOrigin;
    public required SceneNode targetSlice;

    public event Action? Grabbed;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        var reach = pawOrigin.LocalPosition.Y;
        await pawOrigin.MoveLocalYTo(0, ReachSeconds);
        await pawOrigin.ScaleTo(pawOrigin.LocalScale * PressedScale, PressSeconds);
        Grabbed?.Invoke();
        await targetSlice.MoveLocalYTo(targetSlice.LocalPosition.Y + reach, PullSeconds);
    }
}
