using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvik.MMP;

/// <summary>The two JSON forms of an event. Both are compact, and write nulls and the short escapes.</summary>
internal static class AnalyticsJson
{
    /// <summary>The relaxed encoder is for member names; texts are escaped by <see cref="TextConverter"/>.</summary>
    public static JsonSerializerOptions Wire { get; } = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TextConverter() },
    };

    /// <summary>With type tags. Shallower than the wire form, so that whatever can be loaded can also be sent.</summary>
    public static JsonSerializerOptions Stored { get; } = new(Wire) { Converters = { new PayloadConverter() }, MaxDepth = 32 };

    public static string ToWire<T>(T value) => JsonSerializer.Serialize(value, Wire);

    public static string ToStored<T>(T value) => JsonSerializer.Serialize(value, Stored);

    /// <summary>None for a blank text and for "null".</summary>
    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Read<T>(string? json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, Stored);
}
