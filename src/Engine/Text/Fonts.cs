using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// The system's fonts: a rounded face where there is one. Scripts that it lacks fall back to any font that has them.
/// </summary>
public static class Fonts
{
    private static readonly string[] _favourites =
    [
        "Nunito", "Varela Round", "Arial Rounded MT Bold", "SF Pro Rounded", "Quicksand", "Comfortaa",
        "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans", "Liberation Sans",
    ];

    private static readonly Lazy<HashSet<string>> _families = new(() => [.. SKFontManager.Default.FontFamilies]);
    private static readonly Lazy<string[]> _installed = new(() => [.. _favourites.Where(_families.Value.Contains)]);

    public static string Family => _installed.Value.FirstOrDefault() ?? "sans-serif";

    /// <summary>False on a machine with no font at all, where texts stay blank and the games still play.</summary>
    public static bool AnyInstalled => _families.Value.Count > 0;

    /// <summary>Loads the fonts and shaping tables ahead of the first label. Safe on any thread, with or without a run.</summary>
    public static void WarmUp() =>
        _ = new Typeset(new TextStyle("Aa", 40, true, true, Colour.Black, TextAlign.Centre, 1, null, false), null).Picture.Ink;

    /// <summary>
    /// The first favourite that has all the letters of a text, so that a word is not pieced together from two faces.
    /// </summary>
    public static string FamilyFor(string text, string? preferred = null)
    {
        var letters = string.Concat(text.Where(char.IsLetter));
        if (preferred is { Length: > 0 } && IsInstalled(preferred) && Covers(preferred, letters)) return preferred;

        return _installed.Value.FirstOrDefault(family => Covers(family, letters)) ?? Family;
    }

    public static bool IsInstalled(string family) => _families.Value.Contains(family);

    /// <summary>Whether any installed font has the character. One that none has is drawn as an empty box.</summary>
    public static bool CanDraw(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint) is not null;

    public static bool Covers(string family, string letters)
    {
        using var font = new SKFont(Typefaces.Shared.Of(family));
        return font.ContainsGlyphs(letters);
    }

    /// <summary>Some faces install their medium weight as a family of its own, where asking by weight does not find it.</summary>
    internal static string MediumOf(string family) => _families.Value.Contains($"{family} Medium") ? $"{family} Medium" : family;
}
