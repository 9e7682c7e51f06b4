using System.Numerics;

namespace Engine.Text;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>Text in a <see cref="UiNode"/>'s rectangle: wrapped, shaped and put in reading order for any script.</summary>
public sealed class Label : Drawable, ILayoutSource
{
    private const float ShrinkStep = 0.92f;

    private (TextStyle Style, Typeset Text)? _unwrapped;
    private (TextStyle Style, float Width, Typeset Text)? _wrapped;
    private (TextStyle Style, Vec Room, Typeset Text)? _shrunk;

    public string Text { get; set => Looks.Set(ref field, value); } = "";

    /// <summary>A font family to prefer. It is passed over unless it is installed and has the text's letters.</summary>
    public string? Font { get; set => Looks.Set(ref field, value); }

    public float FontSize { get; set => Looks.Set(ref field, value); } = 40;

    /// <summary>When set, the text shrinks as far as this to fit its rectangle.</summary>
    public float? MinFontSize { get; set => Looks.Set(ref field, value); }

    /// <summary>The colour of the letters. <see cref="Drawable.Colour"/> tints and fades them on top of it.</summary>
    public Colour Ink { get; set => Looks.Set(ref field, value); } = Colour.Black;

    public bool Bold { get; set => Looks.Set(ref field, value); }

    /// <summary>Whether tags are read: b, i, u, br, color=#RRGGBB, alpha=#AA and link="target".</summary>
    public bool IsRich { get; set => Looks.Set(ref field, value); } = true;

    public bool Wraps { get; set => Looks.Set(ref field, value); } = true;

    public TextAlign Align { get; set => Looks.Set(ref field, value); }

    /// <summary>From 0 at the bottom of the rectangle to 1 at its top.</summary>
    public float VerticalAlign { get; set => Looks.Set(ref field, value); } = 0.5f;

    public float LineHeight { get; set => Looks.Set(ref field, value); } = 1;

    /// <summary>None to go by the first letter.</summary>
    public bool? RightToLeft { get; set => Looks.Set(ref field, value); }

    /// <summary>For text that is stored as it is to be seen, from left to right. It is never reordered.</summary>
    public bool InDisplayOrder { get; set => Looks.Set(ref field, value); }

    /// <summary>Whether the text, at its smallest, is larger than its rectangle.</summary>
    public bool Overflows => !Fits(Shown);

    private protected override Area PixelBounds => this.Box().Rect;

    private TextStyle Style => new(Text, FontSize, Bold, IsRich, Ink, Align, LineHeight, RightToLeft, InDisplayOrder, Font);

    private Typeset Unwrapped => (_unwrapped = _unwrapped?.Style == Style ? _unwrapped : (Style, Set(Style, null))).Value.Text;

    private Typeset Wrapped
    {
        get
        {
            var width = PixelBounds.Width;
            if (!Wraps) return Unwrapped;
            if (_wrapped?.Style != Style || _wrapped?.Width != width) _wrapped = (Style, width, Set(Style, width));
            return _wrapped.Value.Text;
        }
    }

    private Typeset Shown
    {
        get
        {
            if (MinFontSize is not { } smallest) return Wrapped;
            if (_shrunk?.Style != Style || _shrunk?.Room != PixelBounds.Size)
            {
                _shrunk = (Style, PixelBounds.Size, Shrink(smallest));
            }
            return _shrunk.Value.Text;
        }
    }

    public float? PreferredSize(Axis axis) => axis == Axis.Horizontal ? Unwrapped.Size.X + 1 : Wrapped.Size.Y;

    /// <summary>The target of the link under a screen point, if any.</summary>
    public string? LinkAt(Vec screen)
    {
        if (Node.ToLocal(Camera.Main.ToWorld(screen)) is not { } local) return null;

        var corner = CornerOf(Shown);
        return Shown.LinkAt(local.X - corner.X, corner.Y - local.Y);
    }

    internal override void Paint(Painter painter, in Matrix3x2 toWindow, Colour colour)
    {
        if (Text.Length == 0) return;

        var text = Shown;
        var corner = CornerOf(text);
        painter.Draw(text.Picture, Matrix3x2.CreateTranslation(corner.X, -corner.Y) * toWindow, colour);
    }

    private static Typeset Set(TextStyle style, float? width) =>
        new(style, width is { } room ? Math.Max(room, style.Size) : null);

    private bool Fits(Typeset text) => text.Size.X <= PixelBounds.Width + 1 && text.Size.Y <= PixelBounds.Height + 1;

    /// <summary>The largest size that fits with its words whole, or else the largest that fits at all.</summary>
    private Typeset Shrink(float smallest)
    {
        var (text, size) = (Wrapped, FontSize);
        Typeset? withSplitWord = null;
        while (!Fits(text) || text.SplitsAWord)
        {
            if (Fits(text)) withSplitWord ??= text;
            if (size <= smallest) return withSplitWord ?? text;

            size = Math.Max(smallest, size * ShrinkStep);
            text = Set(Style with { Size = size }, Wraps ? PixelBounds.Width : null);
        }

        return text;
    }

    private Vec CornerOf(Typeset text)
    {
        var rect = PixelBounds;
        return (rect.Left + (rect.Width - text.Width) * text.Side, rect.Top - (rect.Height - text.Size.Y) * (1 - VerticalAlign));
    }
}
