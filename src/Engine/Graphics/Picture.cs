using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// A finished image that never changes: a drawing, a decoded photo, or something derived from one. It is measured in
/// pixels from its pivot; a hundred of them make one world unit.
/// </summary>
public sealed class Picture
{
    private const int MostDecodedPixels = 4096 * 4096;

    private static readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lazy<(SKPicture Drawing, SKRect Ink)> _drawing;
    private readonly Lazy<Outline> _outline;

    /// <param name="frame">Like all drawing, measured with y down.</param>
    internal Picture(string name, SKRect frame, Action<SKCanvas> draw)
    {
        Name = name;
        Frame = frame;
        _drawing = new Lazy<(SKPicture, SKRect)>(() => Record(frame, draw));

        // Not a lambda: it would share the first one's captures and keep the file that the picture was drawn from.
        _outline = new Lazy<Outline>(TraceOutline);
    }

    public string Name { get; }

    /// <summary>In pixels from the pivot, y up.</summary>
    public Area Bounds => Drawable.YUp(Frame);

    public Vec Size => Bounds.Size;

    /// <summary>The edge of everything in the picture that is more than half opaque.</summary>
    public Outline Outline => _outline.Value;

    internal SKRect Frame { get; }

    /// <summary>The part of the frame that is drawn on; kept, since asking the drawing crosses into native code.</summary>
    internal SKRect Ink => _drawing.Value.Ink;

    internal SKPicture Drawing => _drawing.Value.Drawing;

    /// <summary>Reads a PNG, JPEG or WebP file, with the pivot in its middle. None for anything else or a damaged one.</summary>
    public static Picture? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels) return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;

        var image = SKImage.FromBitmap(bitmap);
        var frame = SKRect.Create(-image.Width / 2f, -image.Height / 2f, image.Width, image.Height);
        return new Picture(name, frame, canvas => canvas.DrawImage(image, frame, _smooth));
    }

    public byte[] EncodePng()
    {
        using var bitmap = Rasterise(Frame);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The picture's shape in one flat colour.</summary>
    public Picture Silhouette(Colour colour) => Outline.ToPicture($"{Name} silhouette", fill: colour);

    /// <summary>A line round the picture's shape, with an optional fill.</summary>
    public Picture Outlined(Colour line, float width, Colour? fill = null, bool dashed = false) =>
        Outline.ToPicture($"{Name} outline", fill, line, width, dashed);

    /// <summary>The picture in light greys.</summary>
    public Picture Grey() => new($"{Name} grey", Frame, canvas =>
    {
        float[] channel = [0.24f, 0.47f, 0.09f, 0, 0.16f];
        using var filter = SKColorFilter.CreateColorMatrix([.. channel, .. channel, .. channel, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(Drawing, paint);
    });

    /// <summary>The piece of the picture inside an outline. The pivot stays where it was.</summary>
    public Picture Cut(Outline outline) => new($"{Name} piece", outline.Path.TightBounds, canvas =>
    {
        canvas.ClipPath(outline.Path, antialias: true);
        Drawing.Playback(canvas);
    });

    /// <summary>The same picture with its pivot moved to a point that is given from the present one, y up.</summary>
    public Picture WithPivot(Vec pivot) =>
        new(Name, SKRect.Create(Frame.Left - pivot.X, Frame.Top + pivot.Y, Frame.Width, Frame.Height), canvas =>
        {
            canvas.Translate(-pivot.X, pivot.Y);
            Drawing.Playback(canvas);
        });

    public override string ToString() => Name;

    /// <summary>This picture stretched over another's frame, so that it can stand in for it.</summary>
    internal Picture InPlaceOf(Picture other) => new(other.Name, other.Frame, canvas =>
    {
        canvas.Translate(other.Frame.MidX, other.Frame.MidY);
        canvas.Scale(other.Frame.Width / Frame.Width, other.Frame.Height / Frame.Height);
        canvas.Translate(-Frame.MidX, -Frame.MidY);
        Drawing.Playback(canvas);
    });

    internal SKBitmap Rasterise(SKRect part)
    {
        var bitmap = new SKBitmap(Math.Max(1, (int)MathF.Ceiling(part.Width)), Math.Max(1, (int)MathF.Ceiling(part.Height)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-part.Left, -part.Top);
        canvas.DrawPicture(Drawing);
        return bitmap;
    }

    private Outline TraceOutline() => OutlineTracer.Trace(this);

    private static (SKPicture, SKRect) Record(SKRect frame, Action<SKCanvas> draw)
    {
        // Recording with a tree shrinks the cull rectangle to what was really drawn.
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(frame, useRTree: true));
        var drawing = recorder.EndRecording();
        return (drawing, drawing.CullRect);
    }
}
