using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Engine.Text;

/// <summary>
/// The system's typefaces, each found once. Finding one asks the system's font configuration, which takes about half a
/// millisecond, and the text library would ask again for every text that it sets, as for a counter that changes. A face
/// found once is also the same object each time, which the text library's shaping caches go by.
/// </summary>
internal sealed class Typefaces : FontMapper
{
    public static readonly Typefaces Shared = new();

    private readonly ConcurrentDictionary<string, SKTypeface> _byFamily = new();
    private readonly ConcurrentDictionary<Face, SKTypeface> _byStyle = new();

    /// <summary>The family's regular face, or the face that the system puts in its place.</summary>
    public SKTypeface Of(string family) => _byFamily.GetOrAdd(family, static family => SKTypeface.FromFamilyName(family));

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        var face = new Face(
            style.FontFamily, style.FontWeight, style.FontWidth, style.FontItalic,
            ignoreFontVariants ? FontVariant.Normal : style.FontVariant);
        return _byStyle.TryGetValue(face, out var found)
            ? found
            : _byStyle.GetOrAdd(face, base.TypefaceFromStyle(style, ignoreFontVariants));
    }

    private readonly record struct Face(string? Family, int Weight, SKFontStyleWidth Width, bool Italic, FontVariant Variant);
}
