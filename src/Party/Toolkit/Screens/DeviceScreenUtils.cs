namespace QVToolkitUtilities.ScreenUtils;

/// <summary>Adds a tablet test by physical size. It can disagree with the one by shape, as it does on a 16:10 screen.</summary>
public abstract class ScreenUtils : OrrimUtils.ScreenUtils
{
    private const float LargestPhoneInches = 6.5f;
    private const float LongestTablet = 1.71f;

    public static float DeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length;

    public static ScreenType GetDeviceType() =>
        DeviceDiagonalSizeInInches() > LargestPhoneInches && GetAspectRatio() < LongestTablet
            ? ScreenType.Tablet
            : ScreenType.Phone;

    public static bool IsThisPhone() => GetDeviceType() == ScreenType.Phone;
}
