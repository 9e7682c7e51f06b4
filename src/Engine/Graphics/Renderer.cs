using System.Diagnostics;
using SkiaSharp;

namespace Engine.Graphics;

public enum DrawingPath
{
    /// <summary>Pictures are replayed as vectors, and cached pixel for pixel while they keep their size and turn.</summary>
    Cpu,

    /// <summary>Pictures are cached as textures and stretched by the graphics card.</summary>
    Gpu,
}

/// <summary>How much a canvas has kept of the frame that was drawn on it last.</summary>
public enum Kept
{
    /// <summary>Every pixel, so that only what changed needs drawing.</summary>
    Everything,

    /// <summary>Nothing, but the window still shows that frame: unless something changed, nothing needs drawing.</summary>
    OnlyOnScreen,

    /// <summary>Nothing that can be shown again.</summary>
    Nothing,
}

/// <summary>
/// Draws the running app onto a canvas of <see cref="Screen.WindowSize"/>. Each frame in which anything that drawing reads
/// was changed, it takes down what every drawable paints, compares that with the frame it last drew, and draws again only
/// where the two differ.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor _letterbox = new(0x3D, 0x2C, 0x4E);

    private readonly BitmapCache _bitmaps = new();
    private readonly Painter _painter;
    private readonly SketchPlayer _player;
    private readonly DrawList _list = new();
    private readonly Damage _damage = new();
    private readonly List<SKRectI> _window = [];
    private Sketch _now = new();
    private Sketch _before = new();

    /// <summary>The <see cref="Looks.Stamp"/> when <see cref="_before"/> was taken down.</summary>
    private (App? Run, int Changes) _takenAt;

    public Renderer(DrawingPath path)
    {
        _painter = new Painter(path, _bitmaps);
        _player = new SketchPlayer(_bitmaps);
    }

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

    /// <summary>Brings the canvas up to date with the app, drawing as little as what it kept allows.</summary>
    /// <param name="canvas">The one that this renderer drew on last.</param>
    /// <returns>The window rectangles that were drawn on, for the host to show; none when nothing changed.</returns>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, Kept kept = Kept.Everything)
    {
        var setting = Setting();
        var stamp = Looks.Stamp;
        if (kept != Kept.Nothing && stamp == _takenAt && setting == _before.Setting && !_bitmaps.IsSettling)
        {
            CheckNothingChanged(setting);
            return [];
        }

        _takenAt = stamp;
        Record(_now, setting);
        var whole = kept == Kept.Nothing || _now.Setting != _before.Setting;
        if (!whole) _damage.Between(_before, _now);

        // A canvas that kept nothing is drawn whole once anything changed.
        whole |= kept == Kept.OnlyOnScreen && !_damage.Region.IsEmpty;
        if (whole) _damage.All(_now.Setting.View);
        if (!_damage.Region.IsEmpty)
        {
            if (whole) ClearLetterbox(canvas);
            _player.Play(canvas, _now, _damage.Region);
        }

        _bitmaps.EndFrame();
        (_before, _now) = (_now, _before);
        _now.Clear();
        return whole ? Whole() : _damage.ToShow();
    }

    /// <summary>
    /// Frees every bitmap kept for drawing, as after a change of scene, rather than leaving the last scene's for their last
    /// few frames; what is still shown is made again as it is drawn, and the next frame is drawn whole.
    /// </summary>
    public void Forget()
    {
        _bitmaps.Clear();
        _before.Clear();
    }

    public void Dispose()
    {
        _bitmaps.Dispose();
        _player.Dispose();
        _damage.Dispose();
    }

    private static SKRectI View()
    {
        var view = Screen.Viewport;
        return new SKRectI((int)view.Left, (int)view.Bottom, (int)view.Right, (int)view.Top);
    }

    private List<SKRectI> Whole()
    {
        _window.Clear();
        _window.Add(_before.Setting.Window);
        return _window;
    }

    private void ClearLetterbox(SKCanvas canvas)
    {
        if (_now.Setting.View == _now.Setting.Window) return;

        var saved = canvas.Save();
        canvas.ClipRect(_now.Setting.Window);
        canvas.Clear(_letterbox);
        canvas.RestoreToCount(saved);
    }

    private static WindowSetting Setting() =>
        new(SKRectI.Create((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y), View(), Camera.Main.Background.Skia);

    /// <summary>In a test build, catches a change that was not reported: the frame taken down again looks as the last.</summary>
    [Conditional("DEBUG")]
    private void CheckNothingChanged(WindowSetting setting)
    {
        var again = new Sketch();
        Record(again, setting);
        var changed = again.FirstUnlike(_before);
        again.Clear();
        if (changed is not null) throw new InvalidOperationException($"{changed} looks different, but nothing reported a change.");
    }

    private void Record(Sketch sketch, WindowSetting setting)
    {
        sketch.Setting = setting;
        _painter.Begin(sketch, Camera.Main.WorldToScreen * Screen.ToWindow, setting.View);
        _list.Collect(Stage.Roots);

        var unclipped = _painter.Save();
        int? appliedClip = null;
        var clip = ..0;
        foreach (var (drawable, inherited, _) in _list.Items)
        {
            if (inherited.Clip != appliedClip)
            {
                _painter.Restore(unclipped);
                _painter.Save();
                var start = sketch.Ops.Count;
                _list.ApplyClips(inherited.Clip, _painter);
                (clip, appliedClip) = (start..sketch.Ops.Count, inherited.Clip);
            }

            var own = sketch.Ops.Count;
            _painter.Paint(drawable, inherited.Alpha);
            var touched = SKRectI.Ceiling(_painter.TakeTouched(), outwards: true);
            sketch.Add(new SketchItem(drawable, clip, own..sketch.Ops.Count, touched));
        }

        _painter.Restore(unclipped);
        _list.Clear();
    }
}
