/*
 * Converts values declared as object to and from the stored JSON form. Write puts a tag first in
 * each table and variant, and recurses through the serializer with the same options. Read parses
 * the whole value, then ValueOf, ObjectOf and TableOf walk it and use the tags to rebuild it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvik.MMP;

/// <summary>Tags a payload's objects with their kind. The tags are a closed set: a file can never name a type to build.</summary>
internal sealed class PayloadConverter : JsonConverter<object>
{
    private const string TagKey = "$type";
    private const string TableTag = "table";
    private const string VariantTag = "ab-test-variant";

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ValueOf(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case IReadOnlyDictionary<string, object?> table:
                WriteTagged(TableTag, table.Select(entry => (entry.Key, entry.Value)));
                break;
            case AbTestVariant(var experiment_key, var variant_key):
                // The local names double as JSON names and must match AbTestVariant's members, or
                // reading would leave those members null.
                WriteTagged(VariantTag, [(nameof(experiment_key), experiment_key), (nameof(variant_key), variant_key)]);
                break;
            default:
                // Uses the wire options because the current ones would lead straight back to this
                // converter without end. A record such as ShelfClickPayload goes out untagged, so
                // it returns as a table with the keys bundle_id and installed.
                JsonSerializer.Serialize(writer, value, AnalyticsJson.Wire);
                break;
        }

        void WriteTagged(string tag, IEnumerable<(string, object?)> members)
        {
            writer.WriteStartObject();
            // Must come before the members, since ObjectOf looks for the tag only in first place.
            writer.WriteString(TagKey, tag);
            foreach (var (key, member) in members)
            {
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, member, options);
            }

            writer.WriteEndObject();
        }
    }

    /// <summary>
    /// Numbers may change type on the way: an int 5 returns as a long, and 1.5 returns as a
    /// decimal.
    /// </summary>
    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ObjectOf(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDecimal(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static object? ObjectOf(JsonElement element)
    {
        List<JsonProperty> members = [.. element.EnumerateObject()];
        // Without a leading tag the object is a plain table: {"a":1,"$type":"table"} gives two
        // entries, one of them named $type.
        if (members is not [{ Name: TagKey } tag, .. var rest]) return TableOf(members);

        return tag.Value.ToString() switch
        {
            TableTag => TableOf(rest),
            VariantTag => element.Deserialize<AbTestVariant>(),
            var unknown => throw new JsonException($"Unknown type tag '{unknown}'."),
        };
    }

    private static Dictionary<string, object?> TableOf(List<JsonProperty> members)
    {
        Dictionary<string, object?> table = [];
        // Assigning by key lets the last of two equal names win, where Add would throw.
        foreach (var member in members) table[member.Name] = ValueOf(member.Value);
        return table;
    }
}
