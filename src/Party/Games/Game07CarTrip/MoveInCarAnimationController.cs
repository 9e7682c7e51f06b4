namespace Game7;

/// <summary>Someone on the pavement, who hops into a seat and gives way to the figure that sits there.</summary>
public sealed class MoveInCarAnimationController : PassengerAnimationController
{
    private const float HopHeight = 1.3f;

    public bool disableSceneNodeAfterRightAction;
    public bool setAsCarParent = true;
    public required SceneNode targetToEnable;

    public override void ExecuteRightActionAnimation(SceneNode target, Action? onComplete) => Run(async () =>
    {
        var hop = Wait.All(
            Node.JumpTo(target.Position, HopHeight, correctAnimDuration).With(Ease.Linear),
            Node.ScaleTo(targetToEnable.WorldScale, correctAnimDuration));

        // From the top of the hop, it comes down behind the side of the car.
        await Wait.Seconds(correctAnimDuration / 2);
        ReturnSortingOrder();
        await hop;

        ActivateRightSound();
        targetToEnable.Active = true;
        _ = car.GetSitInCarAnimation();
        if (disableSceneNodeAfterRightAction) Node.Active = false;
        else if (setAsCarParent) Node.Reparent(car.Node);
        onComplete?.Invoke();
    });
}
