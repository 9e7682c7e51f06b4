/*
 * Lets Skia draw into the memory SDL keeps for the window, without a copy in between. BeginFrame
 * wraps that memory in a surface and reuses it while the memory stays the same; EndFrame has SDL
 * show the changed rectangles.
 */
using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>Draws straight into the window's own pixels.</summary>
internal sealed unsafe class CpuCanvas(Window window) : WindowCanvas(window)
{
    private SKSurface? _surface;
    /// <summary>
    /// The memory and layout that _surface was made for, compared in each frame to tell whether it
    /// still fits.
    /// </summary>
    private (nint Pixels, SKImageInfo Info) _drawnInto;

    public override DrawingPath Path => DrawingPath.Cpu;

    public static CpuCanvas Open(Vec size, bool fullScreen)
    {
        // Where the system takes plain pixels, keep SDL from passing them through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return new CpuCanvas(new Window(size, fullScreen));
    }

    public override (SKCanvas Canvas, Kept Kept) BeginFrame()
    {
        // Asked for anew in each frame, because SDL replaces these pixels when the window's size
        // changes.
        var pixels = SDL_GetWindowSurface(Window.Handle);
        if (pixels is null) throw CannotRunException.FromSdl("The window cannot be drawn");

        var info = new SKImageInfo(pixels->w, pixels->h, ColourTypeOf(pixels->format), SKAlphaType.Premul);
        // The same address and layout mean that the last frame is still there, so only changes
        // need drawing. Otherwise the new memory holds nothing of use.
        if (_surface is not null && _drawnInto == (pixels->pixels, info)) return (_surface.Canvas, Kept.Everything);

        _surface?.Dispose();
        (_surface, _drawnInto) = (SKSurface.Create(info, pixels->pixels, pixels->pitch), (pixels->pixels, info));
        return (_surface.Canvas, Kept.Nothing);
    }

    public override void EndFrame(IReadOnlyList<SKRectI> drawn)
    {
        var rects = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            rects[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
        }

        SDL_UpdateWindowSurfaceRects(Window.Handle, rects, drawn.Count);
    }

    public override void Dispose()
    {
        // The surface goes first, since it points into pixels that belong to the window.
        _surface?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// SDL names these 32-bit formats from the highest bit down, Skia by the order of bytes in
    /// memory. On a little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColourTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new CannotRunException($"The display's colour format is not supported: {format}"),
    };
}
