using System.Numerics;

namespace Engine.Device;

public enum ScreenOrientation
{
    Landscape,
    Portrait,

    /// <summary>Whichever the window has.</summary>
    Free,
}

/// <summary>
/// The screen as the app sees it: 1080 pixels on its short side, origin bottom left, y up. It is scaled into the
/// window, and letterboxed where the window's shape or orientation does not suit it.
/// </summary>
public static class Screen
{
    public const float ShortSide = 1080;
    public const float Dpi = 160;

    private const float SquarestShape = 4f / 3;
    private const float LongestShape = 21f / 9;

    private static readonly RunLocal<Vec> _window = new(() => (1280, 800));
    private static readonly RunLocal<ScreenOrientation> _orientation = new();

    /// <summary>The window in real pixels. The host keeps it up to date.</summary>
    public static Vec WindowSize
    {
        get => _window.Value;
        set => _window.Value = (Math.Max(1, value.X), Math.Max(1, value.Y));
    }

    public static ScreenOrientation Orientation
    {
        get => _orientation.Value;
        set => _orientation.Value = value;
    }

    public static Vec Size
    {
        get
        {
            var (width, height, _) = WindowSize;
            var shape = Math.Clamp(Math.Max(width, height) / Math.Min(width, height), SquarestShape, LongestShape);
            var longSide = MathF.Round(ShortSide * shape);
            var upright = Orientation == ScreenOrientation.Portrait || (Orientation == ScreenOrientation.Free && height > width);
            return upright ? (ShortSide, longSide) : (longSide, ShortSide);
        }
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>The part of the window that shows the screen, in whole window pixels.</summary>
    internal static Area Viewport
    {
        get
        {
            var margin = (WindowSize - Size * Zoom) / 2;
            var (x, y) = (MathF.Floor(margin.X + 0.01f), MathF.Floor(margin.Y + 0.01f));
            return new Area(x, y, WindowSize.X - x, WindowSize.Y - y);
        }
    }

    /// <summary>From screen pixels to window pixels, which count from the top left.</summary>
    internal static Matrix3x2 ToWindow =>
        Matrix3x2.CreateTranslation(-Width / 2, -Height / 2)
        * Matrix3x2.CreateScale(Zoom, -Zoom)
        * Matrix3x2.CreateTranslation(WindowSize.X / 2, WindowSize.Y / 2);

    private static float Zoom => Math.Min(WindowSize.X / Width, WindowSize.Y / Height);

    /// <summary>The screen point under a window pixel; a point on the letterbox gives the nearest edge.</summary>
    public static Vec FromWindow(Vec pixel)
    {
        Matrix3x2.Invert(ToWindow, out var fromWindow);
        return new Area(0, 0, Width, Height).Clamp(pixel.Transformed(fromWindow));
    }
}
