/*
 * Takes the claw from the order to drop until a toy is in the basket, as routines that replace one
 * another in _sequence. MoveDown starts Drop, and StopDown replaces it with Catch, which grips,
 * winds up, travels right and ends in HiddenMoveAction, where the toy is counted. Left alone, Drop
 * plays out as a miss. MoveUp restarts Catch for a held toy or else starts Recover.
 */
namespace Party.Games.Game28ClawMachine;

public sealed partial class ManipulatorController
{
    private const float WinchSeconds = 1.5f;
    private const float FingersOpen = -60, FingersGripping = 0, FingersShut = 10, OpenSeconds = 0.05f, CloseSeconds = 0.6f;
    private const float ScoopSeconds = 0.15f, GripSeconds = 0.7f, SettleSeconds = 0.2f;
    private const float MissPause = 1, MissNoticed = 0.3f, RecoveryPause = 0.7f;
    private const float Nudge = 0.1f, NudgeSeconds = 0.05f;
    private const float BasketY = -3, BasketSwing = -15, BasketPause = 1.2f, FallSeconds = 0.2f;
    /// <summary>
    /// At 0.4 s a blink this would last 60 s, far longer than a haul to the basket; clearing the
    /// flag is what ends it.
    /// </summary>
    private const int SlotBlinks = 150;

    /// <summary>Where a toy hangs, from the sensor.</summary>
    private static readonly Vec _grip = (0, -0.95f);

    /// <summary>The drop, catch or recovery under way. Each takes over from the one before.</summary>
    private Routine? _sequence;

    /// <summary>The held toy has landed in the basket and has been counted.</summary>
    private bool isItCalled;

    public event Action? Caught, Missed;

    public event Action<ToyType>? Delivered;

    public void MoveDown()
    {
        if (TakesOrders) TakeOver(Drop);
    }

    /// <summary>The sensor has met a toy.</summary>
    public void StopDown(ToysController toy) => TakeOver(() => Catch(toy));

    /// <summary>The app has come back.</summary>
    public void MoveUp()
    {
        // Once the toy is counted, restarting Catch would count it twice. While HasEverCaught is
        // false nothing is taken over, so a running drop carries on.
        if (isItCalled || !colliderManipulator.HasEverCaught) return;

        if (colliderManipulator.Held is { } toy) StopDown(toy);
        else TakeOver(Recover);
    }

    public void OpenFingers() => TurnFingers(FingersOpen, OpenSeconds);

    public void CloseFingers(float close) => TurnFingers(close, CloseSeconds);

    /// <summary>
    /// Ends only that finger's turn, so it keeps the angle it has reached while the other goes on
    /// closing.
    /// </summary>
    public void StopFinger(int num) => (num == 0 ? fingerL : fingerR).KillTweens();

    private void TakeOver(Func<Task> sequence)
    {
        // Stopping the routine does not stand in for stopping its tween: the claw's own movement
        // is ended too, or it would go on down during a catch.
        _sequence?.Stop();
        manipulator.KillTweens();
        _sequence = RunStepped(sequence);
    }

    private async Task Drop()
    {
        _down = true;
        game28Controller.StopHint();
        ColliderOn(false);
        FingerSensorsOn(false);
        OpenFingers();
        // StopDown normally cuts the routine off during this wait, so nothing below may be needed
        // by a catch.
        await Winch(downBorder);

        // No catch has taken over, so this is a miss.
        StopMoveSound();
        await Wait.Seconds(MissPause);
        CloseFingers(FingersShut);
        await Wait.Seconds(MissNoticed);
        wrongSound.PlaySound();
        Missed?.Invoke();
        await Wait.Seconds(MissPause - MissNoticed);
        await Winch(manipulPosStartY);

        _down = false;
        StopMoveSound();
        ColliderOn(true);
    }

    private async Task Catch(ToysController toy)
    {
        _down = true;
        StopMoveSound();
        game28Controller.StopHint();
        Caught?.Invoke();
        await Grip(toy);

        BlinkSlot();
        toy.HangFrom(colliderManipulator.Node, _grip, SettleSeconds);
        await Wait.Seconds(SettleSeconds);
        FingerSensorsOn(false);
        await Winch(manipulPosStartY);

        // A catch that was started again half way to the basket goes on from there.
        manipulPosCurrentX = X;
        // WayToEnd measures from manipulPosCurrentX, which was just refreshed. From x = -5 the way
        // is 9.65 units, about 5.3 s at 0.55 s each.
        StopMoveSound();
        SetOff(Right);
        await manipulator.MoveXTo(X - Nudge, NudgeSeconds);
        await manipulator.MoveXTo(manipulPosStartX, duration * WayToEnd(Right));
        await HiddenMoveAction(toy);
    }

    private async Task Grip(ToysController toy)
    {
        // A fingertip stops its finger only for this type, so it must be set before the sensors go
        // on.
        fingers.ForEach(finger => finger.toys = toy.toyType);
        CloseFingers(FingersGripping);

        // A toy met at its edge is scooped to the middle first, or one finger would stop while still wide open.
        toy.Node.KillTweens();
        await toy.Node.MoveXTo(X, ScoopSeconds);
        FingerSensorsOn(true);
        await Wait.Seconds(GripSeconds - ScoopSeconds);
    }

    private async Task HiddenMoveAction(ToysController toy)
    {
        await Wait.NextFrame();
        wiggle(BasketSwing);
        StopMoveSound();
        // The wiggle takes 0.3 s and then six swings of 0.15 s, 1.2 s in all, so the fingers open
        // just as it ends.
        await Wait.Seconds(BasketPause);
        OpenFingers();
        await toy.Node.MoveYTo(BasketY, FallSeconds);

        isItCalled = true;
        game28Controller.DroppedToy(toy.toyType);
        light28.OnFlashSlot(false);
        teloportSound.PlaySound();
        toy.Vanish();
        Delivered?.Invoke(toy.toyType);
        await Wait.Seconds(BasketPause - FallSeconds);

        // Blink loops read the flag only between blinks, at most 0.6 s apart. It has been off for
        // 1 s, so old loops have ended and are not revived here.
        light28.OnFlashSlot(true);
        CloseFingers(FingersShut);
        await Wait.Seconds(CloseSeconds);
        ColliderOn(true);
        game28Controller.StartHint();
        colliderManipulator.SetToyTypeToNone();
        (manipulPosCurrentX, _down, isItCalled) = (X, false, false);
    }

    private async Task Recover()
    {
        _down = false;
        StopMoveSound();
        await Wait.Seconds(RecoveryPause);
        BlinkSlot();
        await Wait.Seconds(RecoveryPause);
        FingerSensorsOn(false);
        CloseFingers(FingersShut);
        await manipulator.MoveYTo(manipulPosStartY, WinchSeconds);
        Log.Info("Setting it active");
        ColliderOn(true);
    }

    /// <summary>
    /// Starts the winch sound but does not end it; the caller does that with StopMoveSound after
    /// the wait.
    /// </summary>
    private Tween Winch(float height)
    {
        PlayMoveYSound();
        return manipulator.MoveYTo(height, WinchSeconds);
    }

    private void BlinkSlot()
    {
        light28.OnFlashSlot(true);
        light28.FlashSlot(SlotBlinks);
    }

    private void FingerSensorsOn(bool value) => fingers.ForEach(finger => finger.OnCollider(value));

    private void TurnFingers(float leftAngle, float seconds)
    {
        // The right finger mirrors the left: -60 opens them to -60 and 60, and 10 shuts them to 10
        // and -10.
        fingerL.TurnLocalTo(leftAngle, seconds);
        fingerR.TurnLocalTo(-leftAngle, seconds);
    }
}
