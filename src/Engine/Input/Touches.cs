namespace Engine.Input;

/// <summary>
/// This frame's raw input. The host reports things as they happen; each finger then shows one stage a frame, so that even
/// the quickest tap is seen to begin and to end.
/// </summary>
public static class Touches
{
    private static readonly RunLocal<State> _state = new(() => new State());

    /// <summary>In the order in which they came down.</summary>
    public static IReadOnlyList<Touch> All => _state.Value.Touches;

    /// <summary>The screen position of the newest finger, or where the last one was lifted.</summary>
    public static Vec Position => _state.Value.Position;

    public static bool BackKeyPressed => _state.Value.BackKey;

    /// <summary>While off, a finger that comes down beside another is ignored.</summary>
    public static bool AllowSeveral
    {
        get => _state.Value.AllowSeveral;
        set => _state.Value.AllowSeveral = value;
    }

    /// <summary>Where the wheel turned in this frame, and by how many notches.</summary>
    public static (Vec Position, Vec Notches) Wheel => _state.Value.Wheel;

    /// <summary>For the host. A finger that is not down can only begin.</summary>
    public static void Report(Touch touch)
    {
        if (App.Current.HasFocus) _state.Value.Reported.Enqueue(touch);
    }

    /// <summary>For the host. Notches are positive away from the user and to the right.</summary>
    public static void ReportWheel(Vec position, Vec notches) =>
        _state.Value.ReportedWheel = (position, _state.Value.ReportedWheel.Notches + notches);

    /// <summary>For the host.</summary>
    public static void ReportBackKey() => _state.Value.ReportedBackKey = true;

    internal static void CancelAll()
    {
        var state = _state.Value;
        state.Reported.Clear();
        foreach (var touch in state.Touches) state.Reported.Enqueue(touch with { Stage = TouchStage.Cancelled });
    }

    internal static void BeginFrame()
    {
        var state = _state.Value;
        (state.BackKey, state.ReportedBackKey) = (state.ReportedBackKey, false);
        (state.Wheel, state.ReportedWheel) = (state.ReportedWheel, default);

        var touches = state.Touches;
        touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Stage = TouchStage.Held };
        while (state.Reported.TryPeek(out var touch) && TryApply(state, touch)) state.Reported.Dequeue();
    }

    /// <summary>False when the report has to wait for the next frame.</summary>
    private static bool TryApply(State state, Touch touch)
    {
        var touches = state.Touches;
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != touch.Finger) index--;

        if (index < 0)
        {
            if (touch.Stage != TouchStage.Began) return true;

            // A finger that follows one just lifted is not beside it, and gets its turn in the next frame.
            if (touches.Count > 0 && !state.AllowSeveral) return !touches[0].IsLifted;

            touches.Add(touch);
            state.NewestFinger = touch.Finger;
        }
        else
        {
            var stage = touches[index].Stage;
            if (stage != TouchStage.Held && (stage, touch.Stage) != (TouchStage.Moved, TouchStage.Moved)) return false;
            touches[index] = touch;
        }

        if (touch.Finger == state.NewestFinger) state.Position = touch.Position;
        return true;
    }

    private sealed class State
    {
        public readonly List<Touch> Touches = [];
        public readonly Queue<Touch> Reported = [];
        public (Vec Position, Vec Notches) Wheel, ReportedWheel;
        public bool BackKey, ReportedBackKey;
        public bool AllowSeveral = true;
        public int NewestFinger;
        public Vec Position;
    }
}
