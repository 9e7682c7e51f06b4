/*
 * Gives anchor points as fractions: x runs from 0 at the left to 1 at the right, y from 0.5 at the
 * middle to 1 at the top.
 */
namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>Where a layout group puts its children.</summary>
internal static class Align
{
    public static Vec UpperLeft => (0, 1);

    public static Vec UpperCentre => (0.5f, 1);

    public static Vec UpperRight => (1, 1);

    public static Vec MiddleLeft => (0, 0.5f);

    public static Vec MiddleCentre => (0.5f, 0.5f);

    public static Vec MiddleRight => (1, 0.5f);
}
