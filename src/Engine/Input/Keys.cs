namespace Engine.Input;

/// <summary>The letter keys that went down for this frame. Only developer tools read them.</summary>
public static class Keys
{
    private static readonly RunLocal<(string Reported, string Pressed)> _keys = new(() => ("", ""));

    /// <param name="letter">In lower case.</param>
    public static bool WasPressed(char letter) => _keys.Value.Pressed.Contains(letter);

    /// <summary>For the host.</summary>
    public static void Report(char letter) => _keys.Value = _keys.Value with { Reported = _keys.Value.Reported + letter };

    internal static void BeginFrame() => _keys.Value = ("", _keys.Value.Reported);
}
