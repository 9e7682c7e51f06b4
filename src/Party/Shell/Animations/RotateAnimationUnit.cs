namespace Party.Shell.Animations;

/// <summary>A turn by an offset in degrees, the shortest way round.</summary>
public sealed class RotateAnimationUnit : AnimationUnit
{
    public Vec offset = (0, 1, 0);
    public float duration = 1;
    public Ease ease = Ease.Linear;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        await Node.TurnLocalTo(Node.LocalAngles + offset, duration).With(ease);
    }
}
