namespace Party.Shell.Animations;

/// <summary>A move by an offset, in the parent's space.</summary>
public sealed class MoveAnimationUnit : AnimationUnit
{
    /// <summary>On: the node leaves its place. Off: it jumps to the offset and comes back to its place.</summary>
    public bool fromStart = true;
    public Vec offset = (0, 1, 0);
    public float duration = 1;
    public Ease ease = Ease.Linear;

    public override async Task GetAnimation()
    {
        var place = Node.LocalPosition;
        if (!fromStart) Node.LocalPosition = place + offset;

        await base.GetAnimation();
        await Node.MoveLocalTo(fromStart ? place + offset : place, duration).With(ease);
    }
}
