using System.Numerics;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A cover that fingers rub away, to show whatever is drawn beneath it. It is meant to lie still.</summary>
public sealed class ScratchCard : Drawable
{
    /// <summary>The erased share is counted on a grid of this many pixels.</summary>
    private const int CellSize = 8;

    private readonly List<Stroke> _strokes = [];
    private readonly Dictionary<int, Vector2> _fingers = [];
    private List<Vector2> _coveredCells = [];
    private int _cellCount;
    private Sheet? _sheet;

    /// <summary>Raised with <see cref="ErasedShare"/> in each frame in which rubbing has changed it.</summary>
    public event Action<float>? Erased;

    public required Picture Cover { get; init; }

    /// <summary>In the cover's pixels.</summary>
    public float BrushRadius { get; init; } = 80;

    /// <summary>Whether fingers erase it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>How much of the cover's opaque area is gone, from 0 to 1.</summary>
    public float ErasedShare => _cellCount == 0 ? 0 : 1 - (float)_coveredCells.Count / _cellCount;

    private protected override Area PixelBounds => Cover.Bounds;

    /// <summary>Makes the cover whole again, without a report.</summary>
    public void Reset()
    {
        _strokes.Clear();
        _coveredCells = OpaqueCells(Cover);
        _cellCount = _coveredCells.Count;
        DropSheet();
        Looks.Changed();
    }

    protected override void OnCreated() => Reset();

    protected override void OnDisabled()
    {
        _fingers.Clear();
        DropSheet();
    }

    protected override void OnFrame()
    {
        if (!TakesInput || !Matrix3x2.Invert(PixelsToWorld(Node), out var toPixels))
        {
            _fingers.Clear();
            return;
        }

        var coveredBefore = _coveredCells.Count;
        for (var i = 0; i < Touches.All.Count; i++) Follow(Touches.All[i], toPixels);
        if (_coveredCells.Count != coveredBefore) Log.Guard(ErasedShare, Erased);
    }

    internal override void Paint(Painter painter, in Matrix3x2 toWindow, Colour colour)
    {
        if (_coveredCells.Count == 0) return;

        if (_sheet?.ToWindow != toWindow) DropSheet();
        _sheet ??= new Sheet(Cover, toWindow, BrushRadius);
        _sheet.Erase(_strokes);
        painter.Copy(_sheet.Image, _sheet.Corner, colour);
    }

    private static List<Vector2> OpaqueCells(Picture cover)
    {
        var frame = cover.Frame;
        using var grid = new SKBitmap((int)frame.Width / CellSize + 1, (int)frame.Height / CellSize + 1);
        using var canvas = new SKCanvas(grid);
        canvas.Clear();
        canvas.Scale(1f / CellSize);
        canvas.Translate(-frame.Left, -frame.Top);
        canvas.DrawPicture(cover.Drawing);

        var width = grid.Width;
        return
        [
            .. from cell in grid.Pixels.Index()
               where cell.Item.Alpha > byte.MaxValue / 2
               select new Vector2(frame.Left, frame.Top)
                   + new Vector2(cell.Index % width + 0.5f, cell.Index / width + 0.5f) * CellSize,
        ];
    }

    private void Follow(Touch touch, in Matrix3x2 toPixels)
    {
        var world = Camera.Main.ToWorld(touch.Position);
        var point = Vector2.Transform(new Vector2(world.X, world.Y), toPixels);
        var wasDown = _fingers.Remove(touch.Finger, out var last);
        if (!touch.IsLifted) _fingers[touch.Finger] = point;
        if (_coveredCells.Count == 0 || (wasDown && last == point)) return;

        var stroke = new Stroke(wasDown ? last : point, point);
        _strokes.Add(stroke);
        Looks.Changed();
        _coveredCells.RemoveAll(cell => stroke.DistanceTo(cell) <= BrushRadius);
    }

    private void DropSheet()
    {
        _sheet?.Dispose();
        _sheet = null;
    }

    private readonly record struct Stroke(Vector2 From, Vector2 To)
    {
        public float DistanceTo(Vector2 point)
        {
            var way = To - From;
            var along = From == To ? 0 : Math.Clamp(Vector2.Dot(point - From, way) / way.LengthSquared(), 0, 1);
            return Vector2.Distance(point, From + way * along);
        }
    }

    /// <summary>What is left of the cover, in window pixels: a frame costs only its new strokes and one plain copy.</summary>
    private sealed class Sheet : IDisposable
    {
        private readonly SKSurface _surface;
        private readonly SKPaint _eraser;
        private SKImage? _image;
        private int _strokesErased;

        public Sheet(Picture cover, in Matrix3x2 toWindow, float brushRadius)
        {
            var covers = SKRectI.Ceiling(SKRect.Inflate(Painter.InWindow(cover.Frame, toWindow), 1, 1), outwards: true);
            (ToWindow, Corner) = (toWindow, covers.Location);
            _eraser = new SKPaint
            {
                BlendMode = SKBlendMode.Clear,
                IsAntialias = true,
                StrokeCap = SKStrokeCap.Round,
                StrokeWidth = 2 * brushRadius,
            };
            _surface = SKSurface.Create(new SKImageInfo(covers.Width, covers.Height));
            _surface.Canvas.SetMatrix(new SKMatrix(
                toWindow.M11, toWindow.M21, toWindow.M31 - Corner.X,
                toWindow.M12, toWindow.M22, toWindow.M32 - Corner.Y, 0, 0, 1));
            _surface.Canvas.DrawPicture(cover.Drawing);
        }

        public Matrix3x2 ToWindow { get; }

        public SKPoint Corner { get; }

        /// <summary>The same image until the next stroke, so that a graphics card keeps its texture.</summary>
        public SKImage Image => _image ??= _surface.Snapshot();

        public void Erase(List<Stroke> strokes)
        {
            for (; _strokesErased < strokes.Count; _strokesErased++)
            {
                // With no snapshot alive the surface is drawn on in place, and not copied first.
                _image?.Dispose();
                _image = null;
                var (from, to) = strokes[_strokesErased];
                _surface.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, _eraser);
            }
        }

        public void Dispose()
        {
            _image?.Dispose();
            _surface.Dispose();
            _eraser.Dispose();
        }
    }
}
