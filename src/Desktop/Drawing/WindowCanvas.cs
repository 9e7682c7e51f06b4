using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>A window together with a way of drawing into it.</summary>
internal abstract class WindowCanvas(Window window) : IDisposable
{
    public Window Window => window;

    public abstract DrawingPath Path { get; }

    /// <summary>Opens the window with OpenGL where there is a real graphics card, and otherwise for the CPU.</summary>
    public static WindowCanvas Open(DesktopOptions options, ILogSink log)
    {
        var forced = options.Drawing == DrawingPath.Gpu;
        if (forced || (options.Drawing is null && MayHaveGraphicsCard()))
        {
            try
            {
                return GpuCanvas.Open(options.Size, options.FullScreen, acceptSoftware: forced);
            }
            catch (CannotRunException exception)
            {
                log.Write(new LogEntry(forced ? LogLevel.Error : LogLevel.Info, $"{exception.Message}. Drawing on the CPU."));
            }
        }

        return CpuCanvas.Open(options.Size, options.FullScreen);
    }

    /// <summary>The canvas for one frame, as large as the window is now, and what it kept of the frame drawn last.</summary>
    public abstract (SKCanvas Canvas, Kept Kept) BeginFrame();

    /// <summary>Shows what was drawn in these window rectangles.</summary>
    public abstract void EndFrame(IReadOnlyList<SKRectI> drawn);

    public virtual void Dispose() => window.Dispose();

    // Merely asking a software driver for its name loads it, which costs more time and memory than the rest of the app.
    private static bool MayHaveGraphicsCard() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");
}
