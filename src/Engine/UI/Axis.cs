/*
 * Lets layout code serve both axes by reading one component of a Vec, or copying it with that
 * component replaced.
 */
namespace Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

public static class AxisExtensions
{
    public static float On(this Vec vec, Axis axis) => axis == Axis.Horizontal ? vec.X : vec.Y;

    public static Vec With(this Vec vec, Axis axis, float value) =>
        axis == Axis.Horizontal ? vec with { X = value } : vec with { Y = value };
}
