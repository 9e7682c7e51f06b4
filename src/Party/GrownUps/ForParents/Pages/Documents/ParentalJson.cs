using System.Text.Json;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

internal static class ParentalJson
{
    /// <summary>None, with the reason logged, for anything but a sound document of that kind.</summary>
    public static T? Read<T>(string json, Func<T, bool> isSound) where T : class
    {
        try
        {
            if (JsonSerializer.Deserialize<T>(json) is { } document && isSound(document)) return document;
            Log.Error($"A {typeof(T).Name} document is incomplete and is ignored.");
        }
        catch (JsonException exception)
        {
            Log.Error($"A {typeof(T).Name} document cannot be read: {exception.Message}");
        }

        return null;
    }
}
