/*
 * Reduces four permitted ways up to the one value that the screen takes.
 */
namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>The ways up that the area may be shown.</summary>
public sealed record ForParentsSceneOrientation(
    bool OrientationLeft = true, bool OrientationRight = true, bool OrientationTop = true, bool OrientationBottom = true)
{
    /// <summary>
    /// Either side stands for its whole axis: left alone gives Landscape, which includes right.
    /// Landscape is also the result when all four are off.
    /// </summary>
    public ScreenOrientation Allowed => (OrientationLeft || OrientationRight, OrientationTop || OrientationBottom) switch
    {
        (true, true) => ScreenOrientation.Free,
        (false, true) => ScreenOrientation.Portrait,
        _ => ScreenOrientation.Landscape,
    };
}
