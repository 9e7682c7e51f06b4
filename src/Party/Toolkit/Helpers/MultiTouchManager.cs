/*
 * Passes the flag to one static setting, which all callers share.
 */
namespace OrrimUtils.MultiTouch;

public static class MultiTouchManager
{
    public static void EnableMultiTouches(bool enabled) => Touches.AllowSeveral = enabled;
}
