/*
 * Lets the page services turn the screen and later restore its earlier setting.
 */
namespace Party.GrownUps.Onboarding;

public interface IRotateScreenService
{
    Task ChangeOrientationAsync(ScreenOrientation target);

    bool NeedChangeOrientation(DeviceType deviceType, out ScreenOrientation target);

    bool NeedRevertOrientation();

    Task RevertOrientationAsync();
}
