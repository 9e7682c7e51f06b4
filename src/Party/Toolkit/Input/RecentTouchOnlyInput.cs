namespace Quorvik.RecentTouchOnlyInput;

/// <summary>Chooses the one finger that the app follows: the newest, so that a resting hand never blocks a game.</summary>
public class RecentTouchOnlyInput : Component
{
    /// <summary>While on, a new finger takes over only when it lands on something.</summary>
    public bool _cancelTouchIfNextInteractable;

    private int _mostRecentTouchFingerId = -1;

    /// <summary>Raised with the touch that loses its place.</summary>
    public event Action<Touch>? OnTouchCancel;

    public Touch? MostRecentTouch => GetTouchByFingerId(_mostRecentTouchFingerId);

    public static Touch? GetTouchByFingerId(int fingerId)
    {
        for (var i = 0; i < Touches.All.Count; i++)
        {
            if (Touches.All[i].Finger == fingerId) return Touches.All[i];
        }

        return null;
    }

    public static bool IsTouchOnRaycast(Touch touch) => PointerRouter.HitAt(touch.Position) is not null;

    public void ProcessTouches()
    {
        for (var i = 0; i < Touches.All.Count; i++)
        {
            var touch = Touches.All[i];
            if (touch.Stage != TouchStage.Began || !MayTakeOver(touch)) continue;

            TouchCancel(touch);
            if (!_cancelTouchIfNextInteractable) return;
        }
    }

    /// <summary>Follows this touch from now on, and cancels the one that was followed.</summary>
    public void TouchCancel(Touch touch)
    {
        if (MostRecentTouch is { } followed) OnTouchCancel?.Invoke(followed);
        _mostRecentTouchFingerId = touch.Finger;
    }

    protected virtual bool MayTakeOver(Touch touch) => !_cancelTouchIfNextInteractable || IsTouchOnRaycast(touch);
}
