namespace Game7;

/// <summary>A passenger who gets out at home. Pelko has two figures, and lets go of the wheel while he is held.</summary>
public sealed class MoveInHomeAnimationController : PassengerAnimationController
{
    public Rig? rigraMesh2;
    public SceneNode? pelkoIdle, pelkoDriver;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        ShowDriver(false);
    }

    protected override void SetOrder(int order)
    {
        base.SetOrder(order);
        rigraMesh2?.Order = order;
    }

    protected override void Land()
    {
        base.Land();
        car.GetSitInCarAnimation();
        ShowDriver(true);
    }

    private void ShowDriver(bool driving)
    {
        if (pelkoIdle is not null && pelkoDriver is not null) (pelkoDriver.Active, pelkoIdle.Active) = (driving, !driving);
    }
}
