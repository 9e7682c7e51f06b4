using QVToolkitUtilities.ScreenUtils;

namespace QVToolkitUIElements.UIKit;

/// <summary>The base of components that rearrange a piece of interface for the screen's shape.</summary>
public class Adjuster : Component
{
    /// <summary>True while the component is enabled.</summary>
    protected bool _isActivationProcessComplete;

    public static bool IsTablet => ScreenUtils.GetDeviceType() != ScreenType.Phone;

    public static bool IsHorizontal => Screen.Width >= Screen.Height;

    public static bool IsVertical => !IsHorizontal;

    public static bool IsVerticalPhone => IsVertical && !IsTablet;

    public static bool IsHorizontalPhone => IsHorizontal && !IsTablet;

    public static bool IsVerticalTablet => IsVertical && IsTablet;

    public static bool IsHorizontalTablet => IsHorizontal && IsTablet;

    /// <summary>Runs at the end of each frame in which the rectangle changed size, its first layout included.</summary>
    public virtual void UpdateLayout() { }

    protected override void OnEnabled() => _isActivationProcessComplete = true;

    protected override void OnDisabled() => _isActivationProcessComplete = false;

    protected override void OnResized() => RunStepped(async () =>
    {
        await Wait.EndOfFrame();
        UpdateLayout();
    });
}
