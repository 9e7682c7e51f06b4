/*
 * Splits text into a flat list of spans, each with its complete style. Parse walks the tags from
 * left to right, emits the text before each in the style so far, then changes that style for what
 * follows. Only colours remember what they were nested in; any other closing tag just resets its
 * own property.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine.Text;

/// <summary>A stretch of text in one style.</summary>
internal readonly record struct TextSpan(
    string Text, bool Bold, bool Italic, bool Underlined, Colour? Colour, float Alpha, string? Link);

/// <summary>
/// Reads the tags of rich text: b, i, u, br, color=#RRGGBB, alpha=#AA and link="target". Anything else is shown as it stands.
/// </summary>
internal static partial class Markup
{
    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        Stack<Colour?> outerColours = [];
        var style = Plain("");
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(style with { Text = text[position..tag.Index] });
            position = tag.Index + tag.Length;

            var (opens, value) = (tag.Groups["close"].Length == 0, tag.Groups["value"].Value.Trim('"', '\''));
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            if (name == "br") spans.Add(style with { Text = "\n" });
            // Pushed even if the new colour turns out unreadable, so that each closing tag pops
            // the colour of its own opening tag.
            if (name == "color" && opens) outerColours.Push(style.Colour);
            // A closing alpha tag has no value, so Hex gives null and the alpha returns to 1.
            style = name switch
            {
                "b" => style with { Bold = opens },
                "i" => style with { Italic = opens },
                "u" => style with { Underlined = opens },
                "link" => style with { Link = opens ? value : null },
                "alpha" => style with { Alpha = Hex(value) / 255f ?? 1 },
                "color" when opens => style with { Colour = ColourOf(value) ?? style.Colour },
                "color" => style with { Colour = outerColours.TryPop(out var outer) ? outer : null },
                _ => style,
            };
        }

        spans.Add(style with { Text = text[position..] });
        // Neighbouring tags leave empty spans between them, which are dropped here. Empty text
        // gives an empty list.
        return spans.FindAll(span => span.Text.Length > 0);
    }

    public static TextSpan Plain(string text) => new(text, false, false, false, null, 1, null);

    private static uint? Hex(string value) =>
        uint.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// The length counts the # sign. In #FF000080 the shift by 8 leaves FF0000, and the low byte
    /// gives an alpha of 128 / 255.
    /// </summary>
    private static Colour? ColourOf(string value) => (Hex(value), value.Length) switch
    {
        ({ } rgb, 7) => Colour.Hex((int)rgb),
        ({ } rgba, 9) => Colour.Hex((int)(rgba >> 8)).WithAlpha((rgba & 0xFF) / 255f),
        _ => null,
    };

    [GeneratedRegex("<(?<close>/?)(?<name>b|i|u|br|color|alpha|link)(=(?<value>[^<>]*))?/?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
