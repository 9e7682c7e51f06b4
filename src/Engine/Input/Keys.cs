namespace Engine.Input;

/// <summary>The letter keys that went down for this frame. Only developer tools read them.</summary>
public static class Keys
{
    private static readonly RunLocal<(string Reported, string Pressed)> _keys = new(() => ("", ""));
    private static readonly RunLocal<bool> _enabled = new();

    /// <summary>Off but in a developer's run, so that a child who hits the keyboard sets nothing off.</summary>
    public static bool Enabled
    {
        get => _enabled.Value;
        set => _enabled.Value = value;
    }

    /// <param name="letter">In lower case.</param>
    public static bool WasPressed(char letter) => Enabled && _keys.Value.Pressed.Contains(letter);

    /// <summary>For the host.</summary>
    public static void Report(char letter) => _keys.Value = _keys.Value with { Reported = _keys.Value.Reported + letter };

    internal static void BeginFrame() => _keys.Value = ("", _keys.Value.Reported);
}
