using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvik.MMP;

/// <summary>
/// Escapes only quotes, backslashes and control characters, the short way where there is one; every other character goes
/// as it is. A broken surrogate becomes the replacement character, since UTF-8 cannot carry it.
/// </summary>
internal sealed class TextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        var json = new StringBuilder(value.Length + 2).Append('"');
        foreach (var rune in value.EnumerateRunes()) Append(json, rune);
        writer.WriteRawValue(json.Append('"').ToString(), skipInputValidation: true);
    }

    private static void Append(StringBuilder json, Rune rune)
    {
        var escape = rune.Value switch
        {
            '"' => "\\\"",
            '\\' => "\\\\",
            '\b' => "\\b",
            '\f' => "\\f",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            _ when Rune.GetUnicodeCategory(rune) == UnicodeCategory.Control => $"\\u{rune.Value:X4}",
            _ => null,
        };
        if (escape is null) json.Append(rune.ToString());
        else json.Append(escape);
    }
}
