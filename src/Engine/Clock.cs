namespace Engine;

/// <summary>
/// The two clocks, in seconds since the run began. Game time drives animation and never jumps; real time also counts
/// stalls and the time spent minimised.
/// </summary>
public static class Clock
{
    private const double LongestGameFrame = 0.1;

    private static readonly RunLocal<State> _state = new(() => new State());

    public static float Now => (float)_state.Value.Game;

    public static float RealNow => (float)_state.Value.Real;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => (float)_state.Value.GameDelta;

    public static float RealDelta => (float)_state.Value.RealDelta;

    public static long Frame => _state.Value.Frame;

    /// <summary>How fast game time runs against real time.</summary>
    public static float Speed
    {
        get => _state.Value.Speed;
        set => _state.Value.Speed = value;
    }

    /// <summary>The calendar's date and time.</summary>
    public static DateTimeOffset UtcNow => App.Current.Host.Time.GetUtcNow();

    public static DateTimeOffset LocalNow => App.Current.Host.Time.GetLocalNow();

    internal static double Read(bool real) => real ? _state.Value.Real : _state.Value.Game;

    internal static void Advance(double seconds)
    {
        var state = _state.Value;
        state.Frame++;
        state.RealDelta = seconds;
        state.GameDelta = Math.Min(seconds, LongestGameFrame) * state.Speed;
        state.Real += state.RealDelta;
        state.Game += state.GameDelta;
    }

    private sealed class State
    {
        public double Game, Real, GameDelta, RealDelta;
        public float Speed = 1;
        public long Frame;
    }
}
