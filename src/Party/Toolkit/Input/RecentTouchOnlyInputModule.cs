namespace Quorvik.RecentTouchOnlyInput;

/// <summary>Routes only the finger that the <see cref="RecentTouchOnlyInput"/> on its node has chosen.</summary>
public sealed class RecentTouchOnlyInputModule : PointerRouter
{
    private RecentTouchOnlyInput Input => field ??= Node.Require<RecentTouchOnlyInput>();

    public void HandleTouchCancel(Touch touch) => Cancel(touch.Finger);

    protected override void OnCreated() => Input.OnTouchCancel += HandleTouchCancel;

    protected override void OnDestroyed() => Input.OnTouchCancel -= HandleTouchCancel;

    protected override void RouteTouches()
    {
        Input.ProcessTouches();

        // Cancelling the old finger may have made the scene switch its touches off.
        if (IsRunning && Input.MostRecentTouch is { } touch) Route(touch);
    }
}
