/*
 * Measures the current screen anew on each call, so an answer can change when the window does.
 */
using OrrimUtils;

namespace Party.Toolkit;

/// <summary>Tests of the screen's shape alone.</summary>
public static class DeviceInfo
{
    /// <summary>
    /// 16:10 (1.6) still passes; 16:9 (about 1.78) does not.
    /// </summary>
    private const double LongestPad = 1.61;

    public static bool IsIpad() => ScreenUtils.GetAspectRatio() <= LongestPad;

    public static bool IsDeviceLandscape() => Screen.Width > Screen.Height;

    public static bool IsDeviceRatioBiggerThan2() => ScreenUtils.GetAspectRatio() > 2;
}
