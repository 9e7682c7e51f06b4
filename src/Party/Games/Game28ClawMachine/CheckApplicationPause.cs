/*
 * Logs each change of the app's focus, a gain as a resume and a loss as a leave.
 */
namespace Party.Games.Game28ClawMachine;

public sealed class CheckApplicationPause : Component
{
    public static void ResumeApplication() => Log.Info("ResumeApplication");

    public static void LeaveApplication() => Log.Info("LeaveApplication");

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) ResumeApplication();
        else LeaveApplication();
    }
}
