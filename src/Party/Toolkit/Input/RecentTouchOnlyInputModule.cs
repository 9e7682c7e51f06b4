namespace Quorvik.RecentTouchOnlyInput;

/// <summary>
/// Routes only the finger that the <see cref="RecentTouchOnlyInput"/> on its node has chosen, and works the selected
/// button with the arrows, submit and cancel.
/// </summary>
public sealed class RecentTouchOnlyInputModule : PointerRouter
{
    private const float DeadZone = 0.6f;

    /// <summary>Activates the module before it has had any input.</summary>
    public bool m_ForceModuleActive;

    private float m_PrevActionTime;
    private Vec m_LastMoveVector;
    private int m_ConsecutiveMoveCount;
    private Vec m_LastMousePosition;
    private Vec m_MousePosition;

    /// <summary>Moves a second while an arrow is held, once the first repeat has come.</summary>
    public float inputActionsPerSecond { get; set; } = 10;

    /// <summary>Seconds before a held arrow first repeats.</summary>
    public float repeatDelay { get; set; } = 0.5f;

    public string horizontalAxis { get; set; } = Keys.Horizontal;

    public string verticalAxis { get; set; } = Keys.Vertical;

    public string submitButton { get; set; } = Keys.Submit;

    public string cancelButton { get; set; } = Keys.Cancel;

    private RecentTouchOnlyInput Input => field ??= Node.Require<RecentTouchOnlyInput>();

    public void HandleTouchCancel(Touch touch) => Cancel(touch.Finger);

    /// <summary>Keys and touches alike wait for the window to come back.</summary>
    public static bool ShouldIgnoreEventsOnNoFocus() => true;

    protected override void OnCreated() => Input.OnTouchCancel += HandleTouchCancel;

    protected override void OnDestroyed() => Input.OnTouchCancel -= HandleTouchCancel;

    protected override void UpdateModule()
    {
        // The loss of focus cancelled the fingers, and their ends go out all the same.
        if (!App.Current.HasFocus)
        {
            if (IsActivated && Touches.All.Count > 0) RouteTouches();
            return;
        }

        m_LastMousePosition = m_MousePosition;
        m_MousePosition = Touches.Position;
    }

    /// <summary>A turn of the wheel stands for the mouse moving, which the host reports only while a button is down.</summary>
    protected override bool ShouldActivateModule() =>
        base.ShouldActivateModule()
        && (m_ForceModuleActive || Keys.ButtonDown(submitButton) || Keys.ButtonDown(cancelButton)
            || Keys.AxisRaw(horizontalAxis) != 0 || Keys.AxisRaw(verticalAxis) != 0
            || m_MousePosition != m_LastMousePosition || Touches.Wheel.Notches != Vec.Zero || Touches.All.Count > 0);

    protected override void ActivateModule()
    {
        if (!App.Current.HasFocus) return;

        base.ActivateModule();
        m_MousePosition = m_LastMousePosition = Touches.Position;
    }

    protected override void Process()
    {
        if (!App.Current.HasFocus && ShouldIgnoreEventsOnNoFocus()) return;

        var usedEvent = SendUpdateEventToSelectedObject();
        base.Process();
        if (!usedEvent) usedEvent = SendMoveEventToSelectedObject();
        if (!usedEvent) SendSubmitEventToSelectedObject();
    }

    protected override void RouteTouches()
    {
        Input.ProcessTouches();

        // Cancelling the old finger may have made the scene switch its touches off.
        if (IsRunning && Input.MostRecentTouch is { } touch) Route(touch);
    }

    private static bool SendUpdateEventToSelectedObject() =>
        Selection.Send(new NavigationEvent(), static (target, update) => target.OnUpdateSelected(update));

    /// <summary>A held arrow moves once, again after <see cref="repeatDelay"/>, then <see cref="inputActionsPerSecond"/>.</summary>
    private bool SendMoveEventToSelectedObject()
    {
        var time = Clock.RealNow;
        var movement = GetRawMoveVector();
        if (movement == Vec.Zero)
        {
            m_ConsecutiveMoveCount = 0;
            return false;
        }

        var similarDir = movement.X * m_LastMoveVector.X + movement.Y * m_LastMoveVector.Y > 0;
        var wait = similarDir && m_ConsecutiveMoveCount == 1 ? repeatDelay : 1 / inputActionsPerSecond;
        if (time <= m_PrevActionTime + wait) return false;

        var move = new NavigationEvent(movement, DeadZone);
        if (move.Direction == MoveDirection.None)
        {
            m_ConsecutiveMoveCount = 0;
            return false;
        }

        Selection.Send(move, static (target, move) => target.OnMove(move));
        m_ConsecutiveMoveCount = similarDir ? m_ConsecutiveMoveCount + 1 : 1;
        (m_PrevActionTime, m_LastMoveVector) = (time, movement);
        return move.IsUsed;
    }

    /// <summary>An axis whose key went down in this frame counts in full.</summary>
    private Vec GetRawMoveVector()
    {
        var move = new Vec(Keys.AxisRaw(horizontalAxis), Keys.AxisRaw(verticalAxis));
        if (Keys.ButtonDown(horizontalAxis)) move = move with { X = Math.Sign(move.X) };
        if (Keys.ButtonDown(verticalAxis)) move = move with { Y = Math.Sign(move.Y) };
        return move;
    }

    private bool SendSubmitEventToSelectedObject()
    {
        if (Selection.Current is null) return false;

        var data = new NavigationEvent();
        if (Keys.ButtonDown(submitButton)) Selection.Send(data, static (target, submit) => target.OnSubmit(submit));
        if (Keys.ButtonDown(cancelButton)) Selection.Send(data, static (target, cancel) => target.OnCancel(cancel));
        return data.IsUsed;
    }
}
