/*
 * Loads and saves int, float and string preferences as one flat JSON object. Read turns each
 * property into a value through ValueOf, and Write turns them back through Encode and WriteEntry,
 * so both sides must agree on the form of each type. A file that cannot be read is renamed by
 * SetAside; if that fails too, a flag makes Write refuse for the rest of this object's life. Only
 * Read can raise that flag, so it has to run before the first Write.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The preferences on disk: a JSON object in which a fraction is written <c>{"float": "0.5"}</c> to keep its type.
/// </summary>
internal sealed class PreferencesFile(string folder)
{
    private const string FloatTag = "float";

    private readonly string _path = Path.Combine(folder, "preferences.json");

    /// <summary>Set when a file could neither be read nor set aside. It may still be good, so it is never written over.</summary>
    private bool _isUntouchable;

    public SortedDictionary<string, object> Read()
    {
        SortedDictionary<string, object> values = new(StringComparer.Ordinal);
        if (!File.Exists(_path)) return values;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(_path));
            // Entries read before a failure stay in the result: with {"a": 1, "b": true}, a is
            // kept and b throws. A name that occurs twice keeps its last value.
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ValueOf(entry.Value);
        }
        catch (Exception exception) when (
            exception.IsFileError()
            || exception is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            Log.Error($"The preferences cannot be read and are set aside: {exception.Message}");
            SetAside();
        }

        return values;
    }

    public bool Write(SortedDictionary<string, object> values)
    {
        if (_isUntouchable) return false;

        try
        {
            DataFiles.Write(_path, Encode(values));
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The preferences cannot be saved: {exception.Message}");
            return false;
        }
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Object => float.Parse(element.GetProperty(FloatTag).ToString(), CultureInfo.InvariantCulture),
        _ => element.GetInt32(),
    };

    private static byte[] Encode(SortedDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        // The writer has its own block because disposing it flushes the last bytes into the
        // buffer, which must happen before ToArray.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values) WriteEntry(writer, key, value);
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static void WriteEntry(Utf8JsonWriter writer, string key, object value)
    {
        switch (value)
        {
            case int whole:
                writer.WriteNumber(key, whole);
                break;
            // A float of 1 prints as "1", so without the tag it would come back as an int. Text
            // also holds NaN and infinity, which WriteNumber refuses.
            case float fraction:
                writer.WriteStartObject(key);
                writer.WriteString(FloatTag, fraction.ToString(CultureInfo.InvariantCulture));
                writer.WriteEndObject();
                break;
            default:
                writer.WriteString(key, (string)value);
                break;
        }
    }

    private void SetAside()
    {
        try
        {
            // The sequence is lazy, so the search stops at the first free number: if damaged-1
            // exists, damaged-2 is taken and the older copy survives.
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{_path}.damaged-{number}");
            File.Move(_path, names.First(name => !Path.Exists(name)));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The preferences cannot be set aside, so changes will not be saved: {exception.Message}");
            _isUntouchable = true;
        }
    }
}
