namespace Engine.Input;

/// <summary>The keys that work the interface. Escape is the back key, which is also the cancel button.</summary>
public enum NavigationKey
{
    Left,
    Right,
    Up,
    Down,

    /// <summary>Enter, the keypad's Enter or Space.</summary>
    Submit,
}

/// <summary>
/// This frame's keys: the letters that developer tools read, and the arrows and submit key that work buttons, read as
/// named axes and buttons. A key that goes down and up between two frames is still seen to be held for one.
/// </summary>
public static class Keys
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";

    private static readonly RunLocal<State> _state = new(() => new State());

    /// <summary>Off but in a developer's run, so that a child who hits the keyboard sets nothing off.</summary>
    public static bool Enabled
    {
        get => _state.Value.LettersEnabled;
        set => _state.Value.LettersEnabled = value;
    }

    /// <param name="letter">In lower case.</param>
    public static bool WasPressed(char letter) => Enabled && _state.Value.Letters.Contains(letter);

    /// <summary>-1, 0 or 1: the arrows held on a named axis, right and up being positive. 0 for a name it does not know.</summary>
    public static float AxisRaw(string axis) => axis switch
    {
        Horizontal => Held(NavigationKey.Right) - Held(NavigationKey.Left),
        Vertical => Held(NavigationKey.Up) - Held(NavigationKey.Down),
        _ => 0,
    };

    /// <summary>Whether a named button went down for this frame; an axis's button is either of its arrows.</summary>
    public static bool ButtonDown(string button) => button switch
    {
        Horizontal => WentDown(NavigationKey.Left) || WentDown(NavigationKey.Right),
        Vertical => WentDown(NavigationKey.Up) || WentDown(NavigationKey.Down),
        Submit => WentDown(NavigationKey.Submit),
        Cancel => Touches.BackKeyPressed,
        _ => false,
    };

    /// <summary>For the host.</summary>
    public static void Report(char letter) => _state.Value.ReportedLetters += letter;

    /// <summary>For the host, once a press: not for the repeats of a held key.</summary>
    public static void ReportDown(NavigationKey key)
    {
        if (App.Current.HasFocus) _state.Value.Reported.Enqueue((key, true));
    }

    /// <summary>For the host.</summary>
    public static void ReportUp(NavigationKey key) => _state.Value.Reported.Enqueue((key, false));

    internal static void BeginFrame()
    {
        var state = _state.Value;
        (state.Letters, state.ReportedLetters) = (state.ReportedLetters, "");
        state.Pressed = 0;
        while (state.Reported.TryDequeue(out var report))
        {
            var bit = Bit(report.Key);
            if (report.IsDown) (state.Held, state.Pressed) = (state.Held | bit, state.Pressed | bit);
            else state.Held &= ~bit;
        }
    }

    /// <summary>Their releases may go to another window.</summary>
    internal static void ReleaseAll()
    {
        var state = _state.Value;
        state.Reported.Clear();
        state.Held = 0;
    }

    private static int Held(NavigationKey key) => ((_state.Value.Held | _state.Value.Pressed) & Bit(key)) != 0 ? 1 : 0;

    private static bool WentDown(NavigationKey key) => (_state.Value.Pressed & Bit(key)) != 0;

    private static int Bit(NavigationKey key) => 1 << (int)key;

    private sealed class State
    {
        public readonly Queue<(NavigationKey Key, bool IsDown)> Reported = [];
        public string Letters = "", ReportedLetters = "";
        public int Held, Pressed;
        public bool LettersEnabled;
    }
}
