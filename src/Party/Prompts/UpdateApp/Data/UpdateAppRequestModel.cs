/*
 * Maps the JSON reply to a minimum and a latest version, either of which may be missing.
 * NumberOrText lets the server send display and build as a number or as a string.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvik.UpdateApp.Data;

/// <summary>The version server's reply.</summary>
public sealed record UpdateAppRequestModel(
    [property: JsonPropertyName("minimum_required")] VersionModel? MinimumRequired,
    [property: JsonPropertyName("latest")] VersionModel? Latest);

public sealed record VersionModel(
    [property: JsonPropertyName("display"), JsonConverter(typeof(NumberOrText))] string? Display,
    [property: JsonPropertyName("build"), JsonConverter(typeof(NumberOrText))] string? Build);

file sealed class NumberOrText : JsonConverter<string>
{
    /// <summary>
    /// The raw text keeps a number as it was written: 1.10 stays "1.10", and 120 gives the same as
    /// "120".
    /// </summary>
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
