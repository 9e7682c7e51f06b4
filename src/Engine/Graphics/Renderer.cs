using SkiaSharp;

namespace Engine.Graphics;

public enum DrawingPath
{
    /// <summary>Pictures are replayed as vectors, and cached pixel for pixel while they keep their size and turn.</summary>
    Cpu,

    /// <summary>Pictures are cached as textures and stretched by the graphics card.</summary>
    Gpu,
}

/// <summary>Draws the running app onto a canvas of <see cref="Screen.WindowSize"/>.</summary>
public sealed class Renderer(DrawingPath path) : IDisposable
{
    private static readonly SKColor _letterbox = new(0x3D, 0x2C, 0x4E);

    private readonly Painter _painter = new(path);
    private readonly DrawList _list = new();

    /// <summary>Draws one frame on the CPU, away from any window.</summary>
    public static SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y));
        using var renderer = new Renderer(DrawingPath.Cpu);
        renderer.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static byte[] CapturePng()
    {
        using var image = Capture();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Draw(SKCanvas canvas)
    {
        var saved = canvas.Save();
        var view = Screen.Viewport;
        if (view.Left > 0 || view.Bottom > 0) canvas.Clear(_letterbox);
        canvas.ClipRect(new SKRect(view.Left, view.Bottom, view.Right, view.Top));
        canvas.Clear(Camera.Main.Background.Skia);

        _painter.BeginFrame(canvas, Camera.Main.WorldToScreen * Screen.ToWindow);
        _list.Collect(Stage.Roots);
        PaintItems(canvas);
        _list.Clear();
        _painter.EndFrame();
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Frees every bitmap kept for drawing, as after a change of scene, rather than leaving the last scene's for their last
    /// few frames; what is still shown is made again as it is drawn.
    /// </summary>
    public void Forget() => _painter.Forget();

    public void Dispose() => _painter.Dispose();

    private void PaintItems(SKCanvas canvas)
    {
        var unclipped = canvas.Save();
        int? appliedClip = null;
        foreach (var (drawable, inherited, _) in _list.Items)
        {
            if (inherited.Clip != appliedClip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                _list.ApplyClips(inherited.Clip, _painter);
                appliedClip = inherited.Clip;
            }

            _painter.Paint(drawable, inherited.Alpha);
        }
    }
}
