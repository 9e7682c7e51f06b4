/*
 * Holds a setting in memory and saves it on each assignment. The constructor sets the default
 * before loading, since loading falls back on it; PrevValue therefore starts as the default even
 * when a saved value is found.
 */
namespace OrrimUtils.SoundManager.Audio;

/// <summary>A bool or a float that mirrors itself into one string preference.</summary>
public sealed class SavableValue<T> where T : struct
{
    private readonly string _prefstashPath;
    private T _value;

    public SavableValue(string? prefstashPath, T defaultValue)
    {
        if (string.IsNullOrEmpty(prefstashPath)) throw new ArgumentException("empty prefstashPath in savebleValue");

        (_prefstashPath, _value, PrevValue) = (prefstashPath, defaultValue, defaultValue);
        LoadFromPrefs();
    }

    /// <summary>Raised after every assignment, even of the same value.</summary>
    public event Action? OnChanged;

    public T Value
    {
        get => _value;
        set
        {
            (PrevValue, _value) = (_value, value);
            // Saved first, so listeners run after the preference is written.
            SaveToPrefs();
            OnChanged?.Invoke();
        }
    }

    public T PrevValue { get; private set; }

    /// <summary>
    /// A missing key is created with the current value. A text that does not parse to T leaves the
    /// current value in place, and the stored text stays until the next save.
    /// </summary>
    public void LoadFromPrefs()
    {
        if (!Preferences.Has(_prefstashPath)) SaveToPrefs();
        else if (ValueRecord.Parse(Preferences.GetString(_prefstashPath)) is T stored) _value = stored;
        else Log.Error($"The saved value '{_prefstashPath}' cannot be read; using {_value}.");
    }

    public void SaveToPrefs() => Preferences.SetString(_prefstashPath, ValueRecord.Format(_value));
}
