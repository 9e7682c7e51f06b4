/*
 * Starts one endless tween per target, a little apart, and keeps each in a list so that they can
 * be killed with the unit.
 */
using Party.Shell.Animations;

namespace Game8;

/// <summary>Sets things floating to and fro for good, and is done after their first round trip.</summary>
public sealed class ItemMoveAnimationUnit : AnimationUnit
{
    public required SceneNode[] moveTargets;
    public float delayBetweenMoveTargets = 0.25f;
    public Vec moveOffset = (0, 1, 0);
    public float moveDuration = 4;
    public Ease moveEase = Ease.InOutSine;

    private readonly List<Tween> _sequences = [];

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        foreach (var (index, target) in moveTargets.Index())
        {
            if (index > 0) await Wait.Seconds(delayBetweenMoveTargets);
            var goal = target.LocalPosition + moveOffset;
            _sequences.Add(target.MoveLocalTo(goal, moveDuration / 2).With(moveEase).Forever(LoopMode.Yoyo));
        }

        // An endless tween never completes, so the time of a round trip is awaited instead,
        // counted from the last target's start: three targets take 0.5 + 4 = 4.5 s.
        await Wait.Seconds(moveDuration);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _sequences.ForEach(sequence => sequence.Kill());
    }
}
