using Party.Boot;
using SkiaSharp;

namespace Desktop;

/// <summary>The native window. It starts hidden, so that one which turns out to be of no use is never seen.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const int ShortestSide = 240;

    public Window(Vec size, bool fullScreen, SDL_WindowFlags flags = 0)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        flags |= SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (fullScreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        var (width, height, _) = FittedToDisplay(size);
        Handle = SDL_CreateWindow(PartyApp.Title, (int)width, (int)height, flags);
        if (Handle is null) throw CannotRunException.FromSdl("The window cannot be opened");
        SDL_SetWindowMinimumSize(Handle, ShortestSide, ShortestSide);
    }

    public SDL_Window* Handle { get; }

    /// <summary>In real pixels.</summary>
    public Vec Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Real pixels to each unit of the mouse's position.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Show() => SDL_ShowWindow(Handle);

    public void Minimise() => SDL_MinimizeWindow(Handle);

    public void SetIcon(byte[] png)
    {
        var info = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(png, info);
        var icon = SDL_CreateSurfaceFrom(info.Width, info.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), info.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose() => SDL_DestroyWindow(Handle);

    // Some systems leave it to the app to enlarge its window on a dense display.
    private static Vec FittedToDisplay(Vec size)
    {
        var display = SDL_GetPrimaryDisplay();
        size *= Math.Max(1, SDL_GetDisplayContentScale(display));

        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room) || (size.X <= room.w && size.Y <= room.h)) return size;

        const float leavingRoomForTheFrame = 0.9f;
        return size * (leavingRoomForTheFrame * Math.Min(room.w / size.X, room.h / size.Y));
    }
}
