/*
 * Draws with Skia through an OpenGL context on the window. Open creates the window, and Connect
 * then starts OpenGL, turns down software drivers unless they are accepted, and tries out a first
 * surface. A CannotRunException on the way closes everything again, so that WindowCanvas.Open can
 * fall back to the CPU. After that each frame is a BeginFrame, which makes a new surface only when
 * the window's size has changed, and an EndFrame, which swaps the buffers.
 */
using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GpuCanvas(Window window) : WindowCanvas(window)
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    /// <summary>
    /// Parts of driver names, looked for anywhere in the name and in any case: 'llvmpipe (LLVM)'
    /// counts as software.
    /// </summary>
    private static readonly string[] _softwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"];

    private SDL_GLContextState* _gl;
    private GRContext? _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public override DrawingPath Path => DrawingPath.Gpu;

    /// <exception cref="CannotRunException">When OpenGL is of no use here. Nothing is left open.</exception>
    public static GpuCanvas Open(Vec size, bool fullScreen, bool acceptSoftware)
    {
        // SDL reads these attributes when it creates the window and the context, so they have to
        // be set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var canvas = new GpuCanvas(new Window(size, fullScreen, SDL_WindowFlags.SDL_WINDOW_OPENGL));
        try
        {
            canvas.Connect(acceptSoftware);
            return canvas;
        }
        catch (CannotRunException)
        {
            // Connect may have stopped at any step, so Dispose has to cope with fields that are
            // still null.
            canvas.Dispose();
            throw;
        }
    }

    // What is left in the back buffer once it has been shown is not to be relied on.
    public override (SKCanvas Canvas, Kept Kept) BeginFrame()
    {
        var size = new SKSizeI((int)Window.Size.X, (int)Window.Size.Y);
        if (_surface is not null && _target?.Size == size) return (_surface.Canvas, Kept.OnlyOnScreen);

        return (CreateSurface(size).Canvas, Kept.Nothing);
    }

    public override void EndFrame(IReadOnlyList<SKRectI> drawn)
    {
        // Skia queues its commands; they have to reach OpenGL before the swap, or the frame would
        // be shown without them. The swap shows the whole window, so the rectangles are not
        // needed.
        _context?.Flush();
        SDL_GL_SwapWindow(Window.Handle);
    }

    public override void Dispose()
    {
        // The order matters: Skia's objects need the OpenGL context to free what they hold, and
        // that context needs the window.
        DisposeSurface();
        _context?.AbandonContext(releaseResources: true);
        _context?.Dispose();
        if (_gl is not null) SDL_GL_DestroyContext(_gl);
        base.Dispose();
    }

    // X11 answers to any name at all, and Skia would call what it got for EGL's.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Works only once a context is current, which SDL_GL_CreateContext sees to. An empty name
    /// matches no software driver, so Connect carries on with it.
    /// </summary>
    private static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        return getString is null ? "" : PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    private void Connect(bool acceptSoftware)
    {
        _gl = SDL_GL_CreateContext(Window.Handle);
        if (_gl is null) throw CannotRunException.FromSdl("OpenGL does not start");

        var driver = DriverName();
        if (!acceptSoftware && _softwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)))
            throw new CannotRunException($"{driver} is not a graphics card");

        using var functions = GRGlInterface.Create(FindFunction);
        // Either step can give null, for want of functions or of a version that Skia can use; both
        // end in the same exception.
        _context = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new CannotRunException($"The OpenGL of {driver} is not enough");
        // Each swap waits for the display's next refresh, which prevents tearing.
        SDL_GL_SetSwapInterval(1);

        // A driver that cannot give a surface has to be found out while the CPU can still take over.
        BeginFrame();
    }

    private SKSurface CreateSurface(SKSizeI size)
    {
        DisposeSurface();
        // Framebuffer 0 is the window's own. The stencil bits repeat what Open asked for, and 0
        // samples means no multisampling.
        _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        // OpenGL counts rows from the bottom; with this origin Skia's top row still lands at the
        // top of the window.
        return _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new CannotRunException("OpenGL cannot draw into the window");
    }

    private void DisposeSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
