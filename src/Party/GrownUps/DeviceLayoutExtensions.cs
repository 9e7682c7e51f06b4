/*
 * Sorts the device into a layout class, reads the text direction of the current language, and
 * retires cancellation sources.
 */
using QVToolkitUtilities.ScreenUtils;

namespace Party.GrownUps;

public enum DeviceType
{
    Standard,
    Long,
    Tablet,
}

public static class DeviceLayoutExtensions
{
    /// <summary>
    /// Tablets are settled first, and a device that is no phone counts as one, so only phones are
    /// tested for length.
    /// </summary>
    public static DeviceType CurrentDeviceType() =>
        !ScreenUtils.IsThisPhone() || ScreenUtils.IsTablet() ? DeviceType.Tablet
        : ScreenUtils.IsLongPhone() ? DeviceType.Long
        : DeviceType.Standard;

    /// <summary>Whether the current language is read from the right.</summary>
    public static bool NeedChangeTextAlignment() => Localiser.Current.IsRightToLeft;

    /// <summary>
    /// Null is accepted, and a repeated call does nothing: a cancelled source is not cancelled
    /// again, and Dispose may be repeated.
    /// </summary>
    public static void CancelAndDispose(this CancellationTokenSource? source)
    {
        if (source is { IsCancellationRequested: false }) source.Cancel();
        source?.Dispose();
    }
}
