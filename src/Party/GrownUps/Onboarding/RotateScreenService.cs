namespace Party.GrownUps.Onboarding;

/// <summary>Stands a phone upright and lays a tablet on its side, for a while.</summary>
public sealed class RotateScreenService : IRotateScreenService
{
    private const float SettleSeconds = 0.2f;

    /// <summary>What the screen was allowed before the turn, which may be both ways. None while it is not turned.</summary>
    private ScreenOrientation? _lastOrientationState;

    /// <summary>The screen has one way of lying and one of standing, so how it is now makes no difference.</summary>
    public static ScreenOrientation GetTargetOrientation(DeviceType deviceType) =>
        deviceType == DeviceType.Tablet ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public bool NeedChangeOrientation(DeviceType deviceType, out ScreenOrientation target)
    {
        target = GetTargetOrientation(deviceType);
        return target != (Screen.Width > Screen.Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait);
    }

    public Task ChangeOrientationAsync(ScreenOrientation target)
    {
        _lastOrientationState = Screen.Orientation;
        return ChangeOrientation(target);
    }

    public bool NeedRevertOrientation() => _lastOrientationState is not null;

    public async Task RevertOrientationAsync()
    {
        await ChangeOrientation(_lastOrientationState ?? Screen.Orientation);
        _lastOrientationState = null;
    }

    private static async Task ChangeOrientation(ScreenOrientation target)
    {
        if (Screen.Orientation == target) return;

        Screen.Orientation = target;
        await Wait.Seconds(SettleSeconds);
    }
}
