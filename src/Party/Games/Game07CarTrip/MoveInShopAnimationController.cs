using Party.Games.Framework;

namespace Game7;

/// <summary>A passenger who gets out at a shop and walks in through its door.</summary>
public sealed class MoveInShopAnimationController : PassengerAnimationController
{
    private const float InsideScale = 0.5f;

    public bool disableSceneNodeAfterRightAction;
    public bool setAsShopParent = true;

    /// <summary>Where it waits for the door to open, from the doorway.</summary>
    public Vec moveOffset = (-2, 0);

    public override void ExecuteRightActionAnimation(SceneNode target, Action? onComplete) => Run(async () =>
    {
        if (target.Get<ShopController>() is { } shop) await Enter(shop);
        else await Node.MoveTo(target.Position, correctAnimDuration);
        onComplete?.Invoke();
    });

    protected override void Land()
    {
        base.Land();
        car.GetSitInCarAnimation();
    }

    /// <summary>The drags stay off until the trip that follows has ended.</summary>
    private async Task Enter(ShopController shop)
    {
        DragAndDropSystem.ActiveDragAndDropSystems = false;
        var door = shop.targetPoint.Position;
        ActivateRightSound();
        await Node.MoveTo(door + moveOffset, correctAnimDuration);
        await shop.GetOpenDoorAnimation();

        ReturnSortingOrder();
        _ = rigraMesh.Loop("walk");
        await Node.MoveTo(door, correctAnimDuration);
        SetOrder(shop.insideOrder);
        await Node.ScaleTo(InsideScale, correctAnimDuration);
        await shop.GetCloseDoorAnimation();

        if (disableSceneNodeAfterRightAction) Node.Active = false;
        if (setAsShopParent) Node.Reparent(shop.Node);
    }
}
