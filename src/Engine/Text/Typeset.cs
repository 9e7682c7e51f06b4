using System.Globalization;
using SkiaSharp;
using Topten.RichTextKit;

namespace Engine.Text;

/// <summary>Everything that decides how a text looks, apart from the room that it gets.</summary>
internal readonly record struct TextStyle(
    string Text, float Size, bool Bold, bool IsRich, Colour Ink, TextAlign Align, float LineHeight,
    bool? RightToLeft, bool InDisplayOrder, string? Font = null);

/// <summary>A text broken into lines.</summary>
internal sealed class Typeset
{
    private const char LeftToRightOverride = '\u202D';
    private const int FirstEastAsian = 0x2E80;
    private const int MostCharacters = 50_000;

    // The text library shares its caches and pools between all blocks, and so between runs on different threads.
    private static readonly Lock _library = new();

    private readonly TextBlock _block;
    private readonly List<(int End, string? Link)> _links = [];
    private Picture? _picture;

    /// <param name="width">None for lines that never wrap.</param>
    public Typeset(TextStyle style, float? width)
    {
        using var turn = _library.EnterScope();
        _block = new TextBlock { FontMapper = Typefaces.Shared };
        var text = Fonts.AnyInstalled ? style.Text[..Math.Min(style.Text.Length, MostCharacters)] : "";
        var family = Fonts.FamilyFor(text, style.Font);
        foreach (var span in style.IsRich || text == "" ? Markup.Parse(text) : [Markup.Plain(text)])
        {
            var shown = style.InDisplayOrder
                ? LeftToRightOverride + span.Text.Replace("\n", $"\n{LeftToRightOverride}")
                : span.Text;
            _block.AddText(shown, StyleOf(span, style, family));
            _links.Add((_block.Length, span.Link));
        }

        var rightToLeft = style.RightToLeft ?? StartsRightToLeft(text);
        _block.BaseDirection = rightToLeft && !style.InDisplayOrder ? TextDirection.RTL : TextDirection.LTR;
        Side = style.Align switch
        {
            TextAlign.Centre => 0.5f,
            TextAlign.Right => 1,
            _ => 0,
        };
        _block.Alignment = Side == 0 ? TextAlignment.Left : Side == 1 ? TextAlignment.Right : TextAlignment.Center;
        _block.MaxWidth = width;
        Size = (MathF.Ceiling(_block.MeasuredWidth), _block.MeasuredHeight);
        Width = width ?? _block.MeasuredWidth;
        SplitsAWord = _block.Lines.Skip(1).Any(line =>
            line.Start > 0 && IsInWord(_block.CodePoints[line.Start - 1]) && IsInWord(_block.CodePoints[line.Start]));
    }

    /// <summary>Of the widest line and all lines.</summary>
    public Vec Size { get; }

    /// <summary>The width in which the lines are aligned.</summary>
    public float Width { get; }

    /// <summary>Whether a word was too long for a line and goes on in the next.</summary>
    public bool SplitsAWord { get; }

    /// <summary>Where the lines are aligned, from 0 at the left to 1 at the right.</summary>
    public float Side { get; }

    /// <summary>With its pivot at the top left.</summary>
    public Picture Picture =>
        _picture ??= new Picture("text", SKRect.Inflate(SKRect.Create(Width, Size.Y), Size.Y, Size.Y), Paint);

    /// <summary>The link at a point, measured from the top left with y down.</summary>
    public string? LinkAt(float x, float y)
    {
        using var turn = _library.EnterScope();
        return _block.HitTest(x, y).OverCodePointIndex is >= 0 and var index ? _links.Find(span => index < span.End).Link : null;
    }

    private void Paint(SKCanvas canvas)
    {
        using var turn = _library.EnterScope();
        _block.Paint(canvas, new TextPaintOptions { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None });
    }

    // Chinese, Japanese and Korean may break between any two letters.
    private static bool IsInWord(int codePoint) =>
        codePoint < FirstEastAsian && char.GetUnicodeCategory((char)codePoint) <= UnicodeCategory.SpacingCombiningMark;

    private static bool StartsRightToLeft(string text) =>
        text.FirstOrDefault(char.IsLetter) is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC');

    private static Style StyleOf(TextSpan span, TextStyle style, string family)
    {
        var colour = span.Colour ?? style.Ink;
        var bold = style.Bold || span.Bold;
        return new Style
        {
            FontFamily = bold ? family : Fonts.MediumOf(family),
            FontSize = style.Size,
            FontWeight = bold ? 700 : 500,
            FontItalic = span.Italic,
            Underline = span.Underlined ? UnderlineStyle.Solid : UnderlineStyle.None,
            LineHeight = style.LineHeight,
            TextColor = colour.WithAlpha(colour.A * span.Alpha).Skia,
        };
    }
}
