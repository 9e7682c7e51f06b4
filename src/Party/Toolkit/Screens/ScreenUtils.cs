/*
 * Derives each measure from the current screen and main camera on every call and caches nothing.
 * Canvas sizes scale the pixel size to a chosen height, while world sizes come from the camera's
 * view of the screen's far corner. The ratio of the two heights converts between canvas and world
 * lengths, and the type tests use only the ratio of the sides.
 */
namespace OrrimUtils;

/// <summary>The screen in pixels, in canvas units and in world units, and its type by shape.</summary>
public abstract class ScreenUtils
{
    private const float CanvasHeight = 1080;
    private const float LongPhonePadding = 0.08f;
    private const double SquarestPhone = 1.55;
    private const double LongestPhone = 1.9;

    /// <summary>
    /// A world height of 10 against the canvas height of 1080 gives 108.
    /// </summary>
    private static float UiUnitsPerWorldUnit => ScreenHeightUI() / ScreenHeight();

    public static Vec ScreenSizeInPixels() => Screen.Size;

    public static float ScreenWidthInPixels() => Screen.Width;

    public static float ScreenHeightInPixels() => Screen.Height;

    /// <summary>
    /// One factor serves both sides, so the shape is kept: 2560x1440 becomes 1920x1080.
    /// </summary>
    public static Vec ScreenSizeUI(float canvasHeight = CanvasHeight) => Screen.Size * (canvasHeight / Screen.Height);

    public static float ScreenWidthUI(float multiplier = 1, float canvasHeight = CanvasHeight) =>
        ScreenSizeUI(canvasHeight).X * multiplier;

    /// <summary>
    /// Comes to canvasHeight times multiplier on any screen; only the width varies with the shape.
    /// </summary>
    public static float ScreenHeightUI(float multiplier = 1, float canvasHeight = CanvasHeight) =>
        ScreenSizeUI(canvasHeight).Y * multiplier;

    /// <summary>
    /// A share of the shorter side: 0.1 on a 1920x1080 canvas gives 108, and turned upright it
    /// follows the width instead.
    /// </summary>
    public static float ConstantValueUI(float multiplier) => Math.Min(ScreenWidthUI(multiplier), ScreenHeightUI(multiplier));

    /// <summary>The visible size in world units, as long as the camera stands at the origin.</summary>
    public static Vec ScreenSize() => Camera.Main.ToWorld(Screen.Size) * 2;

    public static float ScreenWidth(float multiplier = 1) => ScreenSize().X * multiplier;

    public static float ScreenHeight(float multiplier = 1) => ScreenSize().Y * multiplier;

    public static float ConstantValue(float multiplier) => Math.Min(ScreenWidth(multiplier), ScreenHeight(multiplier));

    /// <summary>The world point at shares of the screen's width and height.</summary>
    public static Vec GetScreenInWorldPoint(float x, float y) => ScreenSize() * (x - 0.5f, y - 0.5f);

    /// <summary>
    /// Shares count from the pixel origin, with no shift to the centre: (0.5, 0.5) on 1920x1080
    /// gives (960, 540).
    /// </summary>
    public static Vec GetUIScreenPosition(float x, float y) => Screen.Size * (x, y);

    /// <summary>
    /// Takes a world length to canvas units: at 108 units per world unit, 2 becomes 216.
    /// </summary>
    public static float PointsToPixels(float points) => points * UiUnitsPerWorldUnit;

    public static Vec PointsToPixels(Vec points) => points * UiUnitsPerWorldUnit;

    /// <summary>
    /// The inverse, from canvas units to a world length: 216 becomes 2 at the same scale.
    /// </summary>
    public static float PixelsToPoints(float pixels) => pixels / UiUnitsPerWorldUnit;

    public static Vec PixelsToPoint(Vec pixels) => pixels / UiUnitsPerWorldUnit;

    /// <summary>The long side over the short side.</summary>
    public static float GetAspectRatio() => Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);

    /// <summary>
    /// Both limits are exclusive, so a ratio between them is a Phone: 4:3 (1.33) is a Tablet, 16:10
    /// (1.6) a Phone and 20:9 (2.22) a LongPhone.
    /// </summary>
    public static ScreenType GetScreenType() => (double)GetAspectRatio() switch
    {
        < SquarestPhone => ScreenType.Tablet,
        > LongestPhone => ScreenType.LongPhone,
        _ => ScreenType.Phone,
    };

    public static bool IsTablet() => GetScreenType() == ScreenType.Tablet;

    public static bool IsPhone() => GetScreenType() == ScreenType.Phone;

    public static bool IsLongPhone() => GetScreenType() == ScreenType.LongPhone;

    /// <summary>
    /// With the default canvas height this is 0.08 of 1080, about 86 units.
    /// </summary>
    public static float GetLongPhonePaddingUI() => ScreenHeightUI(LongPhonePadding);

    public static float GetLongPhonePadding() => ScreenHeight(LongPhonePadding);

    public static float GetDistanceToPutOnMove() => 0.5f;

    public static float GetDistanceToPutOnRelease() => 1.4f;
}
