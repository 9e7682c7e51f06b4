/*
 * Demonstrates the search once the child has been idle for long enough. Between StartHint and
 * StopHint the countdown is asked on every frame, and when it falls due, the signs of the
 * flashlight's coordinates select the opposite corner and the waypoints towards it.
 */
using Party.Games.Framework;

namespace Party.Games.Game24Flashlight;

/// <summary>Shows an idle child how to search: the hand zigzags from the flashlight to the opposite corner.</summary>
public sealed class CustomHintController : Component
{
    private const float ShowHideSeconds = 1;

    public required SceneNode flashLight;
    public required SceneNode leftUpHint, rightUpHint, leftBotHint, rightBotHint;
    /// <summary>
    /// Each sweep uses two neighbours, starting at 0, 2, 3 or 5, so at least seven entries are
    /// needed, and entry 3 serves two sweeps.
    /// </summary>
    public required SceneNode[] hintPositions;

    public HintCountdown Countdown { get; } = new();

    public void StartHint() => Countdown.Start();

    public void StopHint() => Countdown.Stop();

    protected override void OnFrame()
    {
        if (Countdown.IsHintDue()) ShowHint();
    }

    private void ShowHint()
    {
        Log.Info("Showing Hint");
        var (x, y, _) = flashLight.Position;
        // A flashlight at (2, 1) is at the top right, so the hand sweeps to the bottom left
        // through waypoints 0 and 1.
        if (x > 0 && y > 0) Sweep("Show To Bottom Left", 0, leftBotHint);
        else if (x < 0 && y > 0) Sweep("Show To Bottom Right", 2, rightBotHint);
        else if (x > 0 && y < 0) Sweep("Show To Top Left", 3, leftUpHint);
        else if (x < 0 && y < 0) Sweep("Show To Top Right", 5, rightUpHint);
    }

    private void Sweep(string logLine, int waypoint, SceneNode end)
    {
        Log.Info(logLine);
        HintController.ShowHintZigZag(
            flashLight, hintPositions[waypoint], hintPositions[waypoint + 1], end, ShowHideSeconds, HintController.GlideSeconds);
    }
}
