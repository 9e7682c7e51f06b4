/*
 * Chooses once, on the first frame, between the two designs: a phone held sideways gets the
 * landscape one, while an upright phone, or a tablet either way up, gets the other.
 */
namespace Quorvik.MoreApps;

/// <summary>Switches on the design of the more-apps screen that suits the screen's shape.</summary>
public sealed class ShelfSceneController : Component
{
    public required SceneNode iphoneLandscapeDesign;
    public required SceneNode notIphoneLandscapeDesign;

    protected override void OnFirstFrame()
    {
        var (isTablet, isLandscape) = (DeviceInfo.IsIpad(), DeviceInfo.IsDeviceLandscape());
        Log.Info($"is ipad: {isTablet} is landscape {isLandscape}");

        var isWidePhone = !isTablet && isLandscape;
        if (isWidePhone) Log.Info("Iphone and landscape");
        (iphoneLandscapeDesign.Active, notIphoneLandscapeDesign.Active) = (isWidePhone, !isWidePhone);
    }
}
