namespace Party.Toolkit;

public static class RaycastHelper
{
    /// <summary>Whether the oldest finger is over anything that catches touches, in the interface or in the world.</summary>
    public static bool IsPointerOverUIObject() =>
        Touches.All is [var first, ..] && PointerRouter.HitAt(first.Position) is not null;
}
