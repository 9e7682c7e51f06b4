namespace Engine.Storage;

/// <summary>
/// Whole numbers, fractions and texts by key, saved soon after a change and at pause and quit. A key holds one value;
/// asking for another type gives the fallback.
/// </summary>
public static class Preferences
{
    private const float SaveDelay = 0.5f;

    private static readonly RunLocal<State> _state = new(() => new State(new PreferencesFile(App.Current.Host.DataFolder)));

    public static bool Has(string key) => _state.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Change(values => values[key] = value);

    public static void SetFloat(string key, float value) => Change(values => values[key] = value);

    public static void SetString(string key, string value) => Change(values => values[key] = value);

    public static void Remove(string key) => Change(values => values.Remove(key));

    public static void Clear() => Change(values => values.Clear());

    /// <summary>Writes any changes now. A failure is logged, and the values live on in memory.</summary>
    public static void Save()
    {
        var state = _state.Value;
        if (state.HasChanges) state.HasChanges = !state.File.Write(state.Values);
        state.SaveAt = null;
    }

    internal static void SaveIfDue()
    {
        if (Clock.RealNow >= _state.Value.SaveAt) Save();
    }

    private static T Get<T>(string key, T fallback) => _state.Value.Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Change(Action<SortedDictionary<string, object>> change)
    {
        var state = _state.Value;
        change(state.Values);
        state.HasChanges = true;
        state.SaveAt ??= Clock.RealNow + SaveDelay;
    }

    private sealed class State(PreferencesFile file)
    {
        public readonly PreferencesFile File = file;
        public readonly SortedDictionary<string, object> Values = file.Read();
        public bool HasChanges;
        public float? SaveAt;
    }
}
